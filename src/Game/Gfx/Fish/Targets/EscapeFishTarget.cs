/*
 * Picks a random reachable point to flee to, or the fish's own mouth position when no draw passes.
 */
namespace Marindel3.Gfx;

/// <summary>A point to flee to, lying the way the attacker is swimming.</summary>
public sealed class EscapeFishTarget(Vector3 position, float expireInSeconds) : SwimTarget(position, expireInSeconds)
{
    public override FishTargetType Type => FishTargetType.Escape;

    public static EscapeFishTarget GetNewEscapeTarget(FishGfx fish, CreatureGfx aggressor, float expireInSeconds)
    {
        // A creature heads along its negative right axis, so an offset that opposes the
        // aggressor's right points the way it is swimming.
        Vector3 position = OpenWaterSearch.Find(
            fish,
            () => fish.AquariumGfx.GetRandomPosition(fish),
            point => HelperGfx.FacingEachOther(aggressor.Transform.Right, point - fish.Transform.Position));
        return new EscapeFishTarget(position, expireInSeconds);
    }
}
