namespace VerletPhysics;

/// <summary>Something that soft bodies give way to.</summary>
public interface VerletCollider
{
    /// <summary>Moves a position out of the collider, and says whether it was inside.</summary>
    bool MoveOutside(ref Vector3 position);

    /// <summary>Whether a soft body around a centre is near enough to be tested.</summary>
    bool IsInRange(Vector3 center, float radiusQ);

    /// <summary>The point of a ball's surface nearest to a position. The very centre has none, and stays.</summary>
    internal static Vector3 OntoSurface(Vector3 position, Vector3 center, float radius)
    {
        var distance = Vector3.Distance(position, center);
        return distance > 1e-6f ? center + (position - center) * (radius / distance) : position;
    }
}
