namespace Tessmar.Host.Physics;

/// <summary>
/// Hangs the body on its object on another body. A body has at most one joint, so jointed bodies form trees; bodies of one tree never
/// collide with each other. The rest pose is the one the two bodies have when the joint wakes or is given its connected body.
/// </summary>
public abstract class Joint : Component
{
    private Vector3? connectedAnchor;
    private PhysicsWorld? world;

    /// <summary>The body to hang on, or none for the world itself.</summary>
    public Rigidbody? ConnectedBody
    {
        get;
        set
        {
            field = value;
            if (world is not null)
            {
                CaptureRestPose();
                world.Registry.Invalidate();
            }
        }
    }

    /// <summary>The joint's place in its own object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>
    /// The joint's place in the connected body's space, so it follows that body's scale. It may be rewritten at every step.
    /// Until it is set or first used it is wherever <see cref="Anchor"/> lies.
    /// </summary>
    public Vector3 ConnectedAnchor
    {
        get => connectedAnchor ??= FindConnectedAnchor();
        set => connectedAnchor = value;
    }

    /// <summary>The body's rotation relative to the connected body when the joint is relaxed.</summary>
    internal Quaternion RestRotation { get; private set; } = Quaternion.Identity;

    protected override void Awake() => CaptureRestPose();

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Registry.Add(this);
    }

    protected override void OnDisable()
    {
        world?.Registry.Remove(this);
        world = null;
    }

    private void CaptureRestPose() =>
        RestRotation = Quaternion.Conjugate(ConnectedBody?.Rotation ?? Quaternion.Identity) * Transform.Rotation;

    private Vector3 FindConnectedAnchor()
    {
        if (ConnectedBody is null)
        {
            return Transform.TransformPoint(Anchor);
        }

        // The way through world space would lose the anchor under a parent that is scaled to nothing.
        return Transform.Parent == ConnectedBody.Transform
            ? Transform.LocalPosition + Transform.LocalRotation * (Anchor * Transform.LocalScale)
            : ConnectedBody.Transform.InverseTransformPoint(Transform.TransformPoint(Anchor));
    }
}
