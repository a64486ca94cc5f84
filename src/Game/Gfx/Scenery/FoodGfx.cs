/*
 * Shows a piece of food sinking through a tank and serves as a target for creatures to chase.
 * Initialize ties the view to its logic and places it; FixedUpdate then sinks it until a mouth, a
 * collision or the depth limit leads to Invalidate, which takes it out of the aquarium's logic.
 * GfxDestroyed is a separate, later stage that marks the view itself as gone and raises Gone.
 * IsValid and isGone keep the two stages apart.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>A portion of food. It sinks until a creature reaches it or it touches anything, and then leaves the tank.</summary>
public sealed partial class FoodGfx : ItemGfx, IFoodView, IFishTarget, ICollisionListener
{
    private const float LowestY = -3;
    private const float SinkSpeed = 1;
    private const float BloodySinkSpeed = 0.5f;
    private const float WanderForce = 0.04f;
    private const float PullSpeed = 10;

    private Rigidbody body = null!;
    private AquariumGfx tank = null!;
    /// <summary>
    /// Looked up only in a round tank. Elsewhere it stays null, and Update has nothing to colour.
    /// </summary>
    private Material? particleMaterial;
    private bool isGone;

    /// <summary>Raised when the food can no longer be eaten, for whatever reason.</summary>
    public event Action? Gone;

    public Food Logic { get; private set; } = null!;

    public FoodPt Prototype => Logic.Prototype;

    /// <summary>How many creatures are after it.</summary>
    public int ChaseCount { get; private set; }

    /// <summary>The claim of the one big fish or ray that is after it.</summary>
    public TargetWrapperFW3? TargetFW3 { get; set; }

    /// <summary>
    /// The transform is not read once the view is gone, so a chaser that still holds this target
    /// gets the origin instead.
    /// </summary>
    public Vector3 Position => isGone ? Vector3.Zero : Transform.Position;

    public Vector3 Direction => Vector3.Zero;

    public FishTargetType Type => FishTargetType.Food;

    public bool IsValid { get; private set; }

    public float ReachDistance => 0.1f;

    public override void Initialize(Item itemLogic)
    {
        // Anything but food in an aquarium with a view leaves IsValid false, so the food neither
        // sinks nor counts as a target.
        if (itemLogic is not Food { Aquarium.Gfx: AquariumGfx tankView } food)
            return;

        (Logic, tank, body) = (food, tankView, SceneObject.GetOrAddComponent<Rigidbody>());
        if (Prototype.GfxData.Meshes is { Length: > 0 } meshes)
            SceneObject.GetComponentInChildren<MeshRenderer>()?.Mesh = Resources.Load<Mesh>(Chance.Pick(meshes));

        Transform.Position = food.UseFirstPosition ? food.GetAndInvalidateFirstPosition() : tank.GetRandomFoodPosition();
        if (tank is RoundAquariumGfx)
        {
            Transform.Rotation = Chance.Rotation;
            body.AngularVelocity = new Vector3(Chance.Value, Chance.Value, Chance.Value);
            particleMaterial = SceneObject.GetComponentInChildren<ParticleSystem>()?.Material;
        }
        else
        {
            Transform.EulerAngles = new Vector3(0, 0, Chance.Range(0f, 360f));
        }

        IsValid = IsInitialized = true;
    }

    public void AddChaser() => ChaseCount++;

    public void RemoveChaser() => ChaseCount--;

    public void PositionReached() => Invalidate();

    public void Invalidate()
    {
        if (!IsValid)
            return;

        // Cleared before the logic is told, so that a further call, even one made during the
        // removal, returns at once.
        IsValid = false;
        Logic.Aquarium?.RemoveFood(Logic);
    }

    /// <summary>Sucks the food towards a mouth.</summary>
    public void MoveTo(Vector3 target)
    {
        // Asks for isGone and not IsValid, so food that is already eaten can still slide into the
        // mouth while its view exists. MoveTowards stops at the target and does not overshoot.
        if (IsInitialized && !isGone && !body.IsKinematic)
            Transform.Position = Vector3.MoveTowards(Transform.Position, target, PullSpeed * Time.DeltaTime);
    }

    public void GfxDestroyed()
    {
        if (isGone)
            return;

        (isGone, IsValid) = (true, false);
        Gone?.Invoke();
    }

    void ICollisionListener.OnCollisionEnter(Collider other) => Invalidate();

    protected override void FixedUpdate()
    {
        if (!IsLive || !IsValid)
            return;

        if (Transform.Position.Y <= LowestY)
        {
            Invalidate();
            return;
        }

        // Only the fall is set afresh in each step, so gravity and knocks cannot build up speed
        // downwards. X and Z keep what the random pushes give them.
        body.Velocity = body.Velocity with { Y = Prototype.GfxData.IsBloody ? -BloodySinkSpeed : -SinkSpeed };
        body.AddForce(new Vector3(Chance.Range(-WanderForce, WanderForce), 0, Chance.Range(-WanderForce, WanderForce)));
    }

    protected override void Update()
    {
        if (IsLive)
            particleMaterial?.SetColor("_LightColor", tank.LightColor);
    }
}
