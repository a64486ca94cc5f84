namespace Tessmar.Host.Physics;

/// <summary>
/// Lets the simulation move a scene object. The transform is the body's pose: whatever is written there is where the next step
/// starts. The colliders on the object and below it, down to the next body, are its shape.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float SmallestMass = 1e-6f;

    private Vector3 force;
    private Vector3 acceleration;
    private Vector3 velocityChange;
    private Vector3 torque;
    private Vector3 angularAcceleration;
    private Vector3 angularVelocityChange;
    private Quaternion? nextRotation;
    private PhysicsWorld? world;

    public Rigidbody()
    {
        Link = new Link(this);
    }

    public float Mass { get; set => field = MathF.Max(value, SmallestMass); } = 1f;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body moves only when its transform is written. It keeps its velocities for when it is released.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                world?.Registry.Invalidate();
            }
        }
    }

    /// <summary>While false the body's colliders touch nothing. Casts and overlaps still find them.</summary>
    public bool DetectCollisions { get; set; } = true;

    public RigidbodyConstraints Constraints { get; set; }

    public RigidbodyInterpolation Interpolation { get; set; }

    /// <summary>The highest speed at which the body is pushed out of something it overlaps.</summary>
    public float MaxDepenetrationVelocity { get; set; } = 10f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>Of the centre of mass, in world space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second, in world space.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    internal Link Link { get; }

    internal PoseSmoother Smoother { get; } = new();

    internal MassDistribution Distribution { get; } = new();

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The joint that hangs this body on another.</summary>
    internal Joint? Joint { get; set; }

    public void AddForce(Vector3 amount, ForceMode mode = ForceMode.Force) =>
        Accumulator(mode, ref force, ref acceleration, ref velocityChange) += amount;

    public void AddTorque(Vector3 amount, ForceMode mode = ForceMode.Force) =>
        Accumulator(mode, ref torque, ref angularAcceleration, ref angularVelocityChange) += amount;

    public void AddRelativeForce(Vector3 amount, ForceMode mode = ForceMode.Force) => AddForce(Rotation * amount, mode);

    public void AddRelativeTorque(Vector3 amount, ForceMode mode = ForceMode.Force) => AddTorque(Rotation * amount, mode);

    /// <summary>Turns the body at the next step. Unlike a write to <see cref="Rotation"/>, the turn is interpolated.</summary>
    public void MoveRotation(Quaternion rotation) => nextRotation = rotation;

    internal void BeginStep()
    {
        if (Interpolation != RigidbodyInterpolation.None)
        {
            Smoother.BeginStep(Transform);
        }

        if (nextRotation is { } rotation)
        {
            Rotation = rotation;
            nextRotation = null;
        }
    }

    /// <summary>Gives the body the velocities it would have after this step if nothing held it.</summary>
    internal void Accelerate(Quaternion rotation, Vector3 gravity, float step)
    {
        var pull = force / Mass + acceleration + (UseGravity ? gravity : Vector3.Zero);
        Velocity = (Velocity + pull * step + velocityChange) * MathF.Max(1f - Drag * step, 0f);

        var turn = angularAcceleration;
        if (torque != Vector3.Zero)
        {
            turn += rotation * (Quaternion.Conjugate(rotation) * torque / (Distribution.UnitInertia * Mass));
        }

        AngularVelocity = (AngularVelocity + turn * step + angularVelocityChange) * MathF.Max(1f - AngularDrag * step, 0f);
    }

    internal void EndStep()
    {
        force = acceleration = velocityChange = torque = angularAcceleration = angularVelocityChange = Vector3.Zero;
        if (Interpolation != RigidbodyInterpolation.None)
        {
            Smoother.EndStep(Transform);
        }
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Registry.Add(this);
    }

    protected override void OnParentChanged() => world?.Registry.Invalidate();

    protected override void OnDisable()
    {
        world?.Registry.Remove(this);
        world = null;
    }

    private static ref Vector3 Accumulator(ForceMode mode, ref Vector3 byMass, ref Vector3 perSecond, ref Vector3 atOnce) =>
        ref mode == ForceMode.Force ? ref byMass : ref mode == ForceMode.Acceleration ? ref perSecond : ref atOnce;
}
