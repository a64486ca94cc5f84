/*
 * Turns Size into a world box that rotates with its object.
 */
namespace Tessmar.Host.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// Halved because extents run from the centre: size 2 at scale 3 gives 3.
    /// </summary>
    private protected override ConvexShape Build(Vector3 center, Vector3 scale) =>
        ConvexShape.Cuboid(center, Transform.Rotation, Vector3.Abs(Size) * scale / 2f);
}
