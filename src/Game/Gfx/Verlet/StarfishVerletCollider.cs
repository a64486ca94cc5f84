using Marindel3.Gfx;

namespace VerletPhysics;

/// <summary>The dome of a starfish: its rim pushes tentacles aside, and its middle presses them flat on the gravel.</summary>
public sealed class StarfishVerletCollider(Transform followed, float radiusOutside, Func<Vector3, float> gravelHeightAt) : VerletCollider
{
    private const float PressingShare = 0.8f;

    public float RadiusOutside { get; set; } = radiusOutside;

    public bool MoveOutside(ref Vector3 position)
    {
        var center = followed.Position;
        var distance = Vector3.Distance(position, center);
        if (position.Y < center.Y || distance >= RadiusOutside)
        {
            return false;
        }

        position = distance < RadiusOutside * PressingShare
            ? position with { Y = gravelHeightAt(position) }
            : VerletCollider.OntoSurface(position, center, RadiusOutside);
        return true;
    }

    /// <summary>A starfish is wide, so it takes the range as a length beyond its own rim.</summary>
    public bool IsInRange(Vector3 center, float radiusQ) => HelperGfx.DistanceXZ(followed.Position, center) < RadiusOutside + radiusQ;
}
