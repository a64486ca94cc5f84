namespace Marindel3.Gfx;

/// <summary>Where a sick fish drifts: a free swimmer up under the surface, any other down to the gravel.</summary>
public sealed class SickFishTarget(Vector3 position, float expireInSeconds) : SwimTarget(position, expireInSeconds)
{
    private const float Clearance = 1.5f;
    private const float AllTheWay = 100f;

    public override FishTargetType Type => FishTargetType.Sick;

    public static SickFishTarget GetNewSickFishTarget(FishGfx fish, float expireInSeconds)
    {
        (float below, float above) = fish.GfxData.SwimType == FishSwimType.FreeSwimmer ? (1f, AllTheWay) : (AllTheWay, 0f);
        Vector3 position =
            OpenWaterSearch.Find(fish, () => fish.AquariumGfx.GetRandomPosition(Clearance, below, above, checkDecoCollision: true));
        return new SickFishTarget(position, expireInSeconds);
    }
}
