/*
 * Offers a random anemone position as a swim target, or null when the tank yields none or
 * decorations block the straight way there.
 */
namespace Marindel3.Gfx;

/// <summary>A point among the arms of an anemone.</summary>
public sealed class AnemoneFishTarget(Vector3 position, float expireInSeconds) : SwimTarget(position, expireInSeconds)
{
    public static AnemoneFishTarget? GetNewAnemoneFishTarget(FishGfx fish, float expireInSeconds) =>
        fish.AquariumGfx.GetRandomAnemonePosition() is { } point && OpenWaterSearch.CanReach(fish, point)
            ? new AnemoneFishTarget(point, expireInSeconds)
            : null;
}
