using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The player's eye on the tank on display. What a gesture does depends on the player's mode.</summary>
public abstract class AquariumCamera(AquariumGfx tank) : Component, IAquariumCamera
{
    /// <summary>How far beside a creature a tap still reaches it: about 9 pixels on a screen 720 high.</summary>
    private const float TapToleranceShareOfHeight = 0.012f;
    private const int ToleranceRings = 2;
    private const int ToleranceDirections = 8;

    public Camera MyCamera { get; } = new();

    /// <summary>What the camera follows.</summary>
    public Transform? LookTarget
    {
        get => field is { SceneObject.IsDestroyed: false } ? field : null;
        protected set;
    }

    protected Player Player => tank.Logic.Player;

    public virtual void Tapped(Vector2 position)
    {
        if (Player.IsFeedMode)
            Feed(position);
        else if (Manager.Player.IsKnockMode)
            Knock(position);
        else if (GetTappedCreature(position) is not { } creature)
            LookTarget = null;
        else if (Player.IsEditFishMode)
            DataExchangeToUI.RequestCreatureInfoView(creature.Logic);
        else
            LookTarget = creature.CenterTransform;
    }

    public virtual void Touched(Vector2 position, bool finished)
    {
    }

    public abstract void Panned(Vector2 delta, bool finished);

    public abstract void Zoomed(float deltaScale);

    public void ModeChanged()
    {
        if (Player.Mode != PlayerMode.None)
            LookTarget = null;
    }

    public void SetNewLookTarget(Creature creature) => LookTarget = (creature.Gfx as ITankCreature)?.CenterTransform ?? LookTarget;

    public void CreatureRemoved(Creature creature)
    {
        if (creature.Gfx is ITankCreature view && LookTarget == view.CenterTransform)
            LookTarget = null;
    }

    /// <summary>
    /// The creature, or the owner of the egg, under a point of the screen. A tap that just misses counts for the creature it
    /// comes nearest, since a baby fish may be only a few pixels long.
    /// </summary>
    public ITankCreature? GetTappedCreature(Vector2 position)
    {
        if (CreatureUnder(position) is { } creature)
            return creature;

        float tolerance = TapToleranceShareOfHeight * MyCamera.PixelHeight;
        for (int ring = 1; ring <= ToleranceRings; ring++)
        {
            for (int step = 0; step < ToleranceDirections; step++)
            {
                float angle = MathF.Tau * step / ToleranceDirections;
                Vector2 offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (tolerance * ring / ToleranceRings);
                if (CreatureUnder(position + offset) is { } near)
                    return near;
            }
        }

        return null;
    }

    /// <summary>The tank as it is seen now, without the interface.</summary>
    public Texture2D TakeScreenshot()
    {
        var target = new RenderTexture(MyCamera.PixelWidth, MyCamera.PixelHeight, depth: true, antiAliased: true);
        MyCamera.TargetTexture = target;
        MyCamera.Render();
        MyCamera.TargetTexture = null;
        Texture2D picture = target.ReadPixels();
        target.DestroyImmediate();
        picture.MakeOpaque();
        return picture;
    }

    protected override void Awake() => SceneObject.Add(MyCamera);

    private ITankCreature? CreatureUnder(Vector2 position)
    {
        Ray ray = MyCamera.ScreenPointToRay(position);
        if (!PhysicsWorld.Current.Raycast(
            ray.Origin, ray.Direction, out RaycastHit hit, MyCamera.FarClipPlane, ResourcesGfx.MaskCreatureSelect))
            return null;

        SceneObject touched = hit.Collider.SceneObject;
        return touched.GetComponentInParent<ITankCreature>() ?? touched.GetComponent<IEgg>()?.ParentCreature;
    }

    protected override void OnEnable()
    {
        Screen.Resized += UpdatePosition;
        UpdatePosition();
    }

    protected override void OnDisable() => Screen.Resized -= UpdatePosition;

    protected abstract void UpdatePosition();

    /// <summary>The plane on which food appears under the pointer.</summary>
    protected abstract Plane FeedingPlane { get; }

    protected virtual void Knock(Vector2 position) => Manager.PlaySound(SoundName.Knock);

    protected Vector3 PointOn(Plane plane, Vector2 position)
    {
        Ray ray = MyCamera.ScreenPointToRay(position);
        return plane.Raycast(ray, out float distance) ? ray.GetPoint(distance) : ray.Origin;
    }

    /// <summary>Feeds a hungry creature by hand, or else drops a portion into the water.</summary>
    private void Feed(Vector2 position)
    {
        if (GetTappedCreature(position) is { Logic.IsHungry: true } creature && tank.Logic.GetFoodPt() is { } food)
        {
            creature.Logic.FoodPtEaten(food);
            Manager.PlaySound(SoundName.Suck);
            return;
        }

        tank.AddFood(PointOn(FeedingPlane, position));
        Manager.PlaySound(SoundName.Feed);
    }
}
