namespace Tessmar.Host.Physics;

// Poses are read from the transforms at the start of each step and written back at its end; no pose is kept in between.
internal sealed partial class Link
{
    /// <summary>A script may turn a jointed body in a way its joint does not allow. This share of that is taken back per step.</summary>
    private const float StrainRelief = 0.2f;

    private Pose start;
    private Pose end;
    private Vector3 centerOfMass;
    private Vector3 anchor;

    /// <summary>The rotation from the rest pose that is not about the hinge.</summary>
    private Quaternion strain;

    /// <summary>The rotation relative to the connected body after the step.</summary>
    private Quaternion relativeRotation;

    /// <summary>Of the hinge at the start of the step, in radians.</summary>
    public float Angle { get; private set; }

    /// <summary>The body's transform is a child of the connected body's, so its local pose is the joint's.</summary>
    private bool IsNested => Body.Joint?.ConnectedBody is { } connected && Body.Transform.Parent == connected.Transform;

    /// <summary>Works out the pose after the step and gives the body its new velocities. Parents come first.</summary>
    public void Advance(float step)
    {
        UpdateVelocity();
        Body.Velocity = Velocity.At(centerOfMass - Origin);
        var spin = Velocity.Angular.Length();
        Body.AngularVelocity = spin > Body.MaxAngularVelocity ? Velocity.Angular * (Body.MaxAngularVelocity / spin) : Velocity.Angular;
        if (Body.Joint is { } joint)
        {
            AdvanceOnJoint(joint, step);
            return;
        }

        var turn = Body.AngularVelocity * (step / 2f);
        end.Rotation = Quaternion.Normalize(new Quaternion(turn, 1f) * start.Rotation);
        var center = Body.Distribution.Center;
        end.Position = start.Position + Body.Velocity * step + (start.Rotation * center - end.Rotation * center);
    }

    /// <summary>Writes the new pose. Transforms higher in the scene come first.</summary>
    public void Store()
    {
        var transform = Body.Transform;
        if (IsNested)
        {
            // Local values need no inverse of the parent, which a bone that is scaled to nothing does not have.
            transform.LocalRotation = relativeRotation;
            transform.LocalPosition = Body.Joint!.ConnectedAnchor - relativeRotation * (Body.Joint.Anchor * transform.LocalScale);
            return;
        }

        const float smallestVolume = 1e-9f;
        transform.Rotation = end.Rotation;
        if (transform.Parent is null || MathF.Abs(transform.Parent.LocalToWorld.GetDeterminant()) > smallestVolume)
        {
            transform.Position = end.Position;
        }
    }

    private void ReadPose()
    {
        start = Pose.Of(Body.Transform);
        Body.Distribution.Refresh(Body, start);
        centerOfMass = start.Position + start.Rotation * Body.Distribution.Center;
        if (Body.Joint is not { } joint)
        {
            return;
        }

        anchor = joint.Anchor == Vector3.Zero ? start.Position : Body.Transform.TransformPoint(joint.Anchor);
        var relative = IsNested ? Body.Transform.LocalRotation : Quaternion.Conjugate(ConnectedPose(joint).Rotation) * start.Rotation;
        strain = Quaternion.Conjugate(joint.RestRotation) * relative;
        strain = strain.W < 0f ? -strain : strain;
        if (joint is HingeJoint hinge)
        {
            Angle = 2f * MathF.Atan2(Vector3.Dot(strain.AsVector4().AsVector3(), hinge.Axis), strain.W);
            strain *= Quaternion.CreateFromAxisAngle(hinge.Axis, -Angle);
        }
    }

    private void AdvanceOnJoint(Joint joint, float step)
    {
        relativeRotation = joint.RestRotation * Quaternion.Lerp(strain, Quaternion.Identity, StrainRelief);
        if (joint is HingeJoint hinge)
        {
            var angle = Angle + HingeRate(Parent?.Velocity ?? default) * step;
            hinge.Angle = angle * Scalar.Rad2Deg;
            relativeRotation *= Quaternion.CreateFromAxisAngle(hinge.Axis, angle);
        }

        relativeRotation = Quaternion.Normalize(relativeRotation);
        var before = ConnectedPose(joint);
        var after = Parent?.end ?? before;
        var hook = joint.ConnectedBody?.Transform.TransformPoint(joint.ConnectedAnchor) ?? joint.ConnectedAnchor;
        end.Rotation = after.Rotation * relativeRotation;
        end.Position = after.Position + after.Rotation * Quaternion.Conjugate(before.Rotation) * (hook - before.Position)
            - end.Rotation * Quaternion.Conjugate(start.Rotation) * (anchor - start.Position);
    }

    private Pose ConnectedPose(Joint joint) => Parent?.start ?? (joint.ConnectedBody is { } held ? Pose.Of(held.Transform) : Pose.Identity);
}
