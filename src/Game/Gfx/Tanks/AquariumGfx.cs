using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a tank, at the world's origin. It owns the camera and tells creatures where they can go.</summary>
public abstract partial class AquariumGfx : ItemGfx, IAquariumView
{
    private readonly EggSlots eggSlots = new();

    public Aquarium Logic { get; private set; } = null!;

    public AquariumCamera? MyCamera { get; private set; }

    /// <summary>The tank as big fish and rays know it; none where they cannot live.</summary>
    public MR3Aquarium? AquariumFW3 { get; protected set; }

    public bool IsFeedMode => Logic.Player.IsFeedMode;

    public bool EditFishMode => Logic.Player.IsEditFishMode;

    /// <summary>The colour of the lamp just now.</summary>
    public Color LightColor => (Logic.Light.Gfx as LightGfx)?.LightColor ?? Color.White;

    IAquariumCamera? IAquariumView.MyCamera => MyCamera;

    public override void Initialize(Item itemLogic)
    {
        if (itemLogic is not Aquarium tank)
            return;

        Logic = tank;
        HelperGfx.SetFixedDeltaTime(ConstantsGfx.DefaultFixedDeltaTime);
        InitializeShape();
        IsInitialized = true;
    }

    public void AddCamera() => MyCamera ??= new SceneObject("Camera", Transform).Add(CreateCamera());

    public void DestroyCamera()
    {
        MyCamera?.SceneObject.DestroyImmediate();
        MyCamera = null;
    }

    public abstract Vector3 GetRandomPosition(ITankCreature? creature);

    public virtual Vector3 GetRandomTarget(ITankCreature creature) => GetRandomPosition(creature);

    /// <summary>Where a creature that has just been bought falls into the water.</summary>
    public abstract Vector3 GetRandomDropPosition(ITankCreature creature);

    public abstract Vector3 GetRandomFoodPosition();

    public abstract Vector3 AddNoiseToFoodPosition(Vector3 position);

    /// <summary>Drops a portion near a point, unless the water is already full of food.</summary>
    public void AddFood(Vector3 position) => Logic.AddFood(AddNoiseToFoodPosition(position), out _);

    public void SetEggPosition(IEgg egg, bool keepSlot) => egg.Transform.Position = EggPosition(egg, eggSlots.Place(egg, keepSlot));

    public void ReleaseEggIndex(IEgg? egg)
    {
        if (egg is not null)
            eggSlots.Release(egg);
    }

    public void RefreshSkyBox()
    {
        Material sky = ResourcesGfx.Instance.SkyBox;
        SetSkyBoxFloor(sky);
        TankSky.SetSides(sky, Logic.Background);
        ResourcesGfx.Instance.ReflectionProbe.Render();
    }

    /// <summary>A random offset of up to a reach along each axis, either way.</summary>
    protected static Vector3 Scatter(Vector3 reach) =>
        new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)) * reach;

    protected abstract void InitializeShape();

    protected abstract AquariumCamera CreateCamera();

    protected abstract Vector3 EggPosition(IEgg egg, float slot);

    protected abstract void SetSkyBoxFloor(Material sky);
}
