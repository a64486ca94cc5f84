/*
 * Keeps one convex world shape and answers casts and touches from it. The base class's Refresh
 * calls Place, which has the subclass Build the shape.
 */
namespace Tessmar.Host.Physics;

/// <summary>A collider without dents, which any other collider can touch.</summary>
public abstract class ConvexCollider : Collider
{
    private ConvexShape shape;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>
    /// Only as fresh as the last Refresh, so call that first.
    /// </summary>
    internal ref readonly ConvexShape Shape => ref shape;

    /// <summary>
    /// The distance may be set even when the result is false, because the limit is checked
    /// afterwards.
    /// </summary>
    internal override bool Cast(in Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal) =>
        ConvexGeometry.Cast(shape, ray, radius, out distance, out normal) && distance <= maxDistance;

    internal override void Touch(in ConvexShape other, float margin, ref Manifold manifold) =>
        ConvexGeometry.Touch(shape, other, margin, ref manifold);

    private protected abstract ConvexShape Build(Vector3 center, Vector3 scale);

    private protected override WorldBox Place(Vector3 scale)
    {
        // The centre is already in world space here, while Build applies rotation and scale to the
        // dimensions.
        shape = Build(Transform.TransformPoint(Center), scale);
        return shape.Box();
    }
}
