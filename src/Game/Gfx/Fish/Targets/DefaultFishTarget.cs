/*
 * Draws random points, near the fish or anywhere in the tank, and targets the first that
 * OpenWaterSearch can reach once levelled, or the fish's own mouth when ten draws fail.
 */
namespace Marindel3.Gfx;

/// <summary>Any point in the water where the fish likes to be, close by or across the tank.</summary>
public sealed class DefaultFishTarget(Vector3 position, float expireInSeconds) : SwimTarget(position, expireInSeconds)
{
    private const float FreeSwimmerHeight = 10f;
    private const float Clearance = 1f;

    public static DefaultFishTarget GetNewRandomTarget(FishGfx fish, bool inCloseRange, float expireInSeconds, float distFromSurface)
    {
        RectAquariumGfx tank = fish.AquariumGfx;
        float below = fish.GfxData.SwimType == FishSwimType.Ground ? tank.Dimension.Y : distFromSurface;
        float above = fish.GfxData.SwimType == FishSwimType.FreeSwimmer ? FreeSwimmerHeight : 0f;
        // The fish heads along its negative right axis, so this lies half a spine length beyond
        // the mouth and close draws centre there.
        Vector3 ahead = fish.MouthPoint.Position - fish.Transform.Right * fish.SpineLength / 2f;
        return new DefaultFishTarget(OpenWaterSearch.Find(fish, Draw), expireInSeconds);

        Vector3 Draw() => inCloseRange
            ? tank.GetRandomPositionInDistance(ahead, fish.SpineLength, Clearance, below, above, checkDecoCollision: true)
            : tank.GetRandomPosition(Clearance, below, above, checkDecoCollision: true);
    }
}
