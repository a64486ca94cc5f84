namespace Tessmar.Host.Physics;

/// <summary>
/// A moving body as the solver sees it: a node in a tree of joints. The tree is solved exactly by the articulated-body method, in one
/// sweep from the tips to the root, so joints never stretch and stiff springs need no iteration. After that sweep an impulse on any link
/// is answered by the whole tree, at the cost of a walk to the root.
/// </summary>
internal sealed partial class Link(Rigidbody body)
{
    /// <summary>Of this link and all that hangs on it. At a free root it is replaced by its inverse.</summary>
    private SpatialMatrix inertia;

    private SpatialVector momentum;

    /// <summary>The motion that one radian per second of the hinge adds.</summary>
    private SpatialVector hingeMotion;

    /// <summary>The impulse that this motion takes.</summary>
    private SpatialVector hingeLoad;

    /// <summary>Radians per second for a unit of angular impulse on the hinge; 0 for a joint that cannot turn.</summary>
    private float hingeMobility;

    /// <summary>The angular impulse on the hinge so far in this step.</summary>
    private float hingeImpulse;

    public Rigidbody Body { get; } = body;

    /// <summary>None for a free body, and for one that hangs on the world or on a kinematic body.</summary>
    public Link? Parent { get; set; }

    /// <summary>The tree hangs on something that does not yield.</summary>
    public bool IsAnchored { get; private set; }

    /// <summary>The world point about which the whole tree takes its spatial vectors; close by, to keep their precision.</summary>
    public Vector3 Origin { get; private set; }

    /// <summary>As of the last <see cref="UpdateVelocity"/>.</summary>
    public SpatialVector Velocity { get; private set; }

    public bool CanTurn => hingeMobility > 0f;

    private bool IsFree => Body.Joint is null;

    /// <summary>Reads the body's pose and what it would do if it were alone. Parents come first.</summary>
    public void Load(Vector3 gravity, float step)
    {
        ReadPose();
        Body.Accelerate(start.Rotation, gravity, step);
        Origin = Parent?.Origin ?? centerOfMass;
        IsAnchored = Parent?.IsAnchored ?? !IsFree;

        var center = centerOfMass - Origin;
        var moments = Body.Distribution.UnitInertia * Body.Mass;
        var axes = Matrix4x4.CreateFromQuaternion(start.Rotation);
        inertia = default;
        AddAxis(axes.X.AsVector3(), center, moments.X);
        AddAxis(axes.Y.AsVector3(), center, moments.Y);
        AddAxis(axes.Z.AsVector3(), center, moments.Z);
        momentum = inertia.Times(SpatialVector.Spin(center, Body.AngularVelocity) + new SpatialVector(Vector3.Zero, Body.Velocity));
    }

    /// <summary>Hands the parent as much of this link's inertia and momentum as gets through the joint. Children come first.</summary>
    public void Reduce(float step)
    {
        if (IsFree)
        {
            inertia.Invert(Body.Constraints);
            Velocity = inertia.Times(momentum);
            return;
        }

        hingeMobility = hingeImpulse = 0f;
        if (Body is { Joint: HingeJoint hinge, Constraints: RigidbodyConstraints.None } && hinge.Axis != Vector3.Zero)
        {
            // The spring acts with the angle that the hinge will have after the step, which is what keeps it stable.
            hingeMotion = SpatialVector.Spin(anchor - Origin, start.Rotation * hinge.Axis);
            hingeLoad = inertia.Times(hingeMotion);
            hingeMobility = 1f / (hingeMotion.Dot(hingeLoad) + step * (hinge.Damper + step * hinge.Spring));
            hingeImpulse = hingeMotion.Dot(momentum) - step * hinge.Spring * (Angle - hinge.TargetAngle * Scalar.Deg2Rad);
            inertia.AddOuterProduct(hingeLoad, -hingeMobility);
            momentum -= hingeLoad * (hingeImpulse * hingeMobility);
        }

        if (Parent is not null)
        {
            Parent.inertia.Add(inertia);
            Parent.momentum += momentum;
        }
    }

    /// <summary>Parents come first.</summary>
    public void UpdateVelocity() => Velocity = IsFree ? Velocity : Follow(Parent?.Velocity ?? default);

    /// <summary>With every impulse so far.</summary>
    public SpatialVector CurrentVelocity() => IsFree ? Velocity : Follow(Parent?.CurrentVelocity() ?? default);

    /// <summary>In radians per second, with every impulse so far.</summary>
    public float CurrentHingeRate() => HingeRate(Parent?.CurrentVelocity() ?? default);

    /// <summary>Gives this link an impulse, and its hinge an angular one.</summary>
    public void Apply(SpatialVector impulse, float onHinge = 0f)
    {
        for (var link = this; link is not null; link = link.Parent, onHinge = 0f)
        {
            if (link.IsFree)
            {
                link.Velocity += link.inertia.Times(impulse);
            }
            else
            {
                link.hingeImpulse += link.PassThroughHinge(ref impulse, onHinge);
            }
        }
    }

    /// <summary>How much speed in its own direction <see cref="Apply"/> would give: the inverse of the mass that it meets.</summary>
    public float Response(SpatialVector impulse, float onHinge = 0f)
    {
        var response = 0f;
        for (var link = this; link is not null; link = link.Parent, onHinge = 0f)
        {
            if (link.IsFree)
            {
                return response + impulse.Dot(link.inertia.Times(impulse));
            }

            var taken = link.PassThroughHinge(ref impulse, onHinge);
            response += taken * taken * link.hingeMobility;
        }

        return response;
    }

    private void AddAxis(Vector3 axis, Vector3 center, float moment)
    {
        inertia.AddOuterProduct(new SpatialVector(axis, Vector3.Zero), moment);
        inertia.AddOuterProduct(SpatialVector.Push(center, axis), Body.Mass);
    }

    /// <summary>Returns what the hinge takes of an impulse, and leaves what reaches the parent.</summary>
    private float PassThroughHinge(ref SpatialVector impulse, float onHinge)
    {
        var taken = hingeMotion.Dot(impulse) + onHinge;
        impulse -= hingeLoad * (taken * hingeMobility);
        return taken;
    }

    private float HingeRate(in SpatialVector parentVelocity) => (hingeImpulse - hingeLoad.Dot(parentVelocity)) * hingeMobility;

    private SpatialVector Follow(in SpatialVector parentVelocity) => parentVelocity + hingeMotion * HingeRate(parentVelocity);
}
