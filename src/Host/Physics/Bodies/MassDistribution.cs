namespace Tessmar.Host.Physics;

/// <summary>How a body's mass is spread. Each solid collider counts as the box around it, which is close enough for a game.</summary>
internal sealed class MassDistribution
{
    /// <summary>That of a ball one unit across, for a body without solid colliders.</summary>
    private const float BareInertia = 0.1f;

    private const float SmallestInertia = 1e-5f;
    private const float ScaleToleranceSquared = 1e-6f;

    private Vector3? measuredScale;

    /// <summary>The centre of mass from the body's origin, along the body's axes, in world units.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>The moments of inertia about the body's axes, per unit of mass.</summary>
    public Vector3 UnitInertia { get; private set; } = new(BareInertia);

    public void Invalidate() => measuredScale = null;

    public void Refresh(Rigidbody body, in Pose pose)
    {
        var scale = body.Transform.LossyScale;
        if (measuredScale is { } known && Vector3.DistanceSquared(known, scale) < ScaleToleranceSquared)
        {
            return;
        }

        measuredScale = scale;
        var toBody = Quaternion.Conjugate(pose.Rotation);
        var volume = 0f;
        var firstMoment = Vector3.Zero;
        var secondMoment = Vector3.Zero;
        foreach (var collider in body.Colliders)
        {
            collider.Refresh();
            if (collider is ConvexCollider { IsTrigger: false, IsCollapsed: false } solid)
            {
                var (low, high) = solid.Shape.Extent(pose.Position, toBody);
                var size = high - low;
                var center = (low + high) / 2f;
                var weight = size.X * size.Y * size.Z;
                volume += weight;
                firstMoment += center * weight;
                secondMoment += (center * center + size * size / 12f) * weight;
            }
        }

        Center = volume > 0f ? firstMoment / volume : Vector3.Zero;
        var spread = volume > 0f ? secondMoment / volume - Center * Center : scale * scale * (BareInertia / 2f);
        UnitInertia = Vector3.Max(new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y), new(SmallestInertia));
    }
}
