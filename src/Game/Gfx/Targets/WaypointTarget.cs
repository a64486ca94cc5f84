/*
 * Lets its creator choose the type and reach, and leaves expiry and ending to SwimTarget.
 */
namespace Marindel3.Gfx;

/// <summary>A fixed point in open water.</summary>
public sealed class WaypointTarget(Vector3 position, float expireInSeconds, FishTargetType type, float reachDistance)
    : SwimTarget(position, expireInSeconds)
{
    public override FishTargetType Type => type;

    public override float ReachDistance => reachDistance;
}
