namespace Tessmar.Host.Physics;

/// <summary>A motion (spin and velocity) or an impulse (moment and push), taken about the origin of a tree of bodies.</summary>
internal readonly record struct SpatialVector(Vector3 Angular, Vector3 Linear)
{
    public static SpatialVector operator +(in SpatialVector a, in SpatialVector b) => new(a.Angular + b.Angular, a.Linear + b.Linear);

    public static SpatialVector operator -(in SpatialVector a, in SpatialVector b) => new(a.Angular - b.Angular, a.Linear - b.Linear);

    public static SpatialVector operator *(in SpatialVector a, float factor) => new(a.Angular * factor, a.Linear * factor);

    /// <summary>A push along a line through a point.</summary>
    public static SpatialVector Push(Vector3 point, Vector3 direction) => new(Vector3.Cross(point, direction), direction);

    /// <summary>A spin about a line through a point.</summary>
    public static SpatialVector Spin(Vector3 point, Vector3 axis) => new(axis, Vector3.Cross(point, axis));

    public float Dot(in SpatialVector other) => Vector3.Sum(Angular * other.Angular + Linear * other.Linear);

    /// <summary>The velocity that this motion gives a point.</summary>
    public Vector3 At(Vector3 point) => Linear + Vector3.Cross(Angular, point);
}
