/*
 * Treats one contact point as a constraint between two links. The constructor derives the target
 * speed and effective masses once; each call of Solve then reads the current velocities, adjusts
 * the accumulated push and grip, and applies only the change. Contacts that share a tree influence
 * each other through its links. The totals live in the struct, so it must be solved in place, not
 * as a copy.
 */
namespace Tessmar.Host.Physics;

/// <summary>One point of contact in the solver: it pushes two bodies apart, and grips them sideways.</summary>
internal struct Contact
{
    /// <summary>Overlap that is left alone, so that a resting contact does not flicker.</summary>
    private const float Slop = 0.005f;

    /// <summary>The share of an overlap that is undone per step.</summary>
    private const float Recovery = 0.3f;

    private const float SlowestBounce = 1f;

    /// <summary>
    /// A rooted chain cannot always give way, and would thrash if it were made to; its contacts yield by this much over its link's mass.
    /// </summary>
    private const float AnchoredSoftness = 0.02f;

    private readonly Link? linkA;
    private readonly Link? linkB;
    private readonly ContactPoint point;
    private readonly float friction;
    private readonly float softness;
    private readonly float targetSpeed;
    private readonly float normalMass;
    private readonly float gripMass;
    /// <summary>
    /// Total impulse along the normal; it never drops below zero, so a contact cannot pull.
    /// </summary>
    private float push;
    private Vector3 grip;

    public Contact(Collider a, Collider b, in ContactPoint point, float step)
    {
        (A, B, this.point) = (a, b, point);
        // A collider without a body, or with a kinematic one, gets no link and counts as
        // motionless and immovable.
        linkA = a.Body is { IsKinematic: false } ? a.Body.Link : null;
        linkB = b.Body is { IsKinematic: false } ? b.Body.Link : null;
        (friction, var bounciness) = a.Material.Against(b.Material);
        softness = SoftnessOf(linkA) + SoftnessOf(linkB);
        normalMass = Inverse(Response(point.Normal) + softness);
        // Across a gap the bodies may approach just fast enough to close it: 0.01 apart with a
        // step of 0.02 gives -0.5.
        targetSpeed = point.Separation > 0f ? -point.Separation / step : RecoverySpeed(step);

        var approach = bounciness > 0f ? -Vector3.Dot(RelativeVelocity(), point.Normal) : 0f;
        // Bounces only if the surfaces would meet within this step.
        if (approach > SlowestBounce && approach * step > point.Separation)
        {
            targetSpeed = MathF.Max(targetSpeed, approach * bounciness);
        }

        if (friction > 0f)
        {
            // The helper axis must not be parallel to the normal, or the cross product would
            // vanish.
            var tangent = Vector3.Cross(point.Normal, MathF.Abs(point.Normal.Y) < 0.7f ? Vector3.UnitY : Vector3.UnitX).Normalized;
            var bitangent = Vector3.Cross(point.Normal, tangent);
            gripMass = Inverse(MathF.Max(Response(tangent), Response(bitangent)) + softness);
        }
    }

    public Collider A { get; }

    public Collider B { get; }

    /// <summary>
    /// A contact across a gap counts only if it had to push.
    /// </summary>
    public readonly bool Touches => push > 0f || point.Separation <= 0f;

    /// <summary>One round of the iteration. Returns the speed that it corrected.</summary>
    public float Solve()
    {
        var shortfall = targetSpeed - Vector3.Dot(RelativeVelocity(), point.Normal) - softness * push;
        // Limits the total rather than the change: after a push of 3, a round may take back up to
        // 3.
        var added = MathF.Max(shortfall * normalMass, -push);
        push += added;
        Apply(point.Normal * added);
        var corrected = MathF.Abs(added) * Inverse(normalMass);
        // Grip left over after the push has fallen to zero still needs a round, which removes it.
        return friction > 0f && (push > 0f || grip != Vector3.Zero) ? MathF.Max(corrected, SolveGrip()) : corrected;
    }

    private static float SoftnessOf(Link? link) => link is { IsAnchored: true } ? AnchoredSoftness / link.Body.Mass : 0f;

    private static float Inverse(float value) => value > 1e-12f ? 1f / value : 0f;

    private float SolveGrip()
    {
        var velocity = RelativeVelocity();
        var sliding = velocity - point.Normal * Vector3.Dot(velocity, point.Normal);
        var wanted = grip - (sliding + grip * softness) * gripMass;
        var (strength, limit) = (wanted.Length(), friction * push);
        // With friction 0.5 and a push of 4 the limit is 2, so a wanted grip of length 5 is scaled
        // by 0.4.
        var added = (strength > limit ? wanted * (limit / strength) : wanted) - grip;
        grip += added;
        Apply(added);
        return added.Length() * Inverse(gripMass);
    }

    private readonly float RecoverySpeed(float step)
    {
        var cap = MathF.Min(linkA?.Body.MaxDepenetrationVelocity ?? float.MaxValue, linkB?.Body.MaxDepenetrationVelocity ?? float.MaxValue);
        // An overlap of 0.025 with a step of 0.02 gives (0.025 - 0.005) * 0.3 / 0.02 = 0.3, unless
        // the cap is lower.
        return MathF.Min(MathF.Max(-point.Separation - Slop, 0f) * Recovery / step, cap);
    }

    private readonly Vector3 RelativeVelocity() =>
        (linkB?.CurrentVelocity().At(point.Position - linkB.Origin) ?? Vector3.Zero)
        - (linkA?.CurrentVelocity().At(point.Position - linkA.Origin) ?? Vector3.Zero);

    private readonly float Response(Vector3 direction) =>
        (linkA?.Response(SpatialVector.Push(point.Position - linkA.Origin, direction)) ?? 0f)
        + (linkB?.Response(SpatialVector.Push(point.Position - linkB.Origin, direction)) ?? 0f);

    private readonly void Apply(Vector3 impulse)
    {
        if (impulse != Vector3.Zero)
        {
            linkA?.Apply(SpatialVector.Push(point.Position - linkA.Origin, -impulse));
            linkB?.Apply(SpatialVector.Push(point.Position - linkB.Origin, impulse));
        }
    }
}
