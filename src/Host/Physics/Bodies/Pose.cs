/*
 * Copies a transform's position and rotation into one value, in world space through Of or relative
 * to the parent through LocalOf.
 */
namespace Tessmar.Host.Physics;

/// <summary>A position and a rotation.</summary>
internal record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose LocalOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);
}
