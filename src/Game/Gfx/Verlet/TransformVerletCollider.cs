/*
 * Pushes particles out of a sphere around a followed transform, whose position is read afresh on
 * each call.
 */
namespace VerletPhysics;

/// <summary>A ball that follows a creature.</summary>
public sealed class TransformVerletCollider(Transform followed, float radius) : VerletCollider
{
    public float Radius { get; set; } = radius;

    public bool MoveOutside(ref Vector3 position)
    {
        var center = followed.Position;
        if (Vector3.DistanceSquared(position, center) >= Radius * Radius)
        {
            return false;
        }

        position = VerletCollider.OntoSurface(position, center, Radius);
        return true;
    }

    /// <summary>
    /// Height is ignored and radiusQ is a squared length: 4 admits centres less than 2 apart.
    /// </summary>
    public bool IsInRange(Vector3 center, float radiusQ) => ((followed.Position - center) with { Y = 0f }).LengthSquared() < radiusQ;
}
