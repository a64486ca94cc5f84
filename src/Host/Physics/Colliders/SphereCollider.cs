namespace Tessmar.Host.Physics;

/// <summary>A ball. It stays round under uneven scale, taking the largest factor.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override ConvexShape Build(Vector3 center, Vector3 scale) =>
        ConvexShape.Sphere(center, MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
