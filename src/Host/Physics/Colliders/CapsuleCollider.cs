/*
 * Builds the capsule as a line through its centre, along the chosen local axis, with a radius
 * around it.
 */
namespace Tessmar.Host.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    public CapsuleDirection Direction { get; set => Change(ref field, value); } = CapsuleDirection.Y;

    private protected override ConvexShape Build(Vector3 center, Vector3 scale)
    {
        // The larger of the two sideways scales sets the radius, so the capsule stays round under
        // uneven scale.
        var (axis, along, across) = Direction switch
        {
            CapsuleDirection.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleDirection.Y => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        var radius = MathF.Abs(Radius) * across;
        // Half the line, without the round ends: height 2 and radius 0.5 give 0.5. A height below
        // twice the radius gives 0, a ball.
        return ConvexShape.Capsule(center, Transform.Rotation * axis * MathF.Max(Height * along / 2f - radius, 0f), radius);
    }
}
