using Finwork3;

namespace Marindel3.Gfx;

/// <summary>The look of a big fish or ray, which the fish engine builds from a description.</summary>
public sealed class BigFishGfxData : CreatureGfxData
{
    // Each offered shape gets random choices of its own.
    private const float SeedsPerMergeAmount = 20;

    public required FishData FishDataFW3 { get; init; }

    public static BigFishGfxData GetMixedData(
        string uniqueId, BigFishGfxData a, BigFishGfxData b, float mergeAmount, BigFishGfxMixParameter parameter)
    {
        var mix = new MixData(mergeAmount, parameter.Seed + Scalar.RoundToInt(mergeAmount * SeedsPerMergeAmount));
        return new()
        {
            TexData = new TexData(uniqueId, a, b, parameter),
            FishDataFW3 = FishData.Merge(a.FishDataFW3, b.FishDataFW3, mix, uniqueId),
        };
    }

    /// <summary>The engine set up for the tank on display reads the meshes and skins that it built for the species before.</summary>
    public override void PrepareShared() => FW3Manager.Instance?.Store.LoadStored(FishDataFW3);

    /// <summary>The parents are left alone: a big fish's cache entries are not made from theirs.</summary>
    public override void EraseCachedData()
    {
        if (IsDynamicData)
            MR3FW3Manager.EraseCachedData(FishDataFW3);
    }

    private protected override CreatureGfxData Recolor(TexData origin, float hueOffset) =>
        new BigFishGfxData { TexData = origin, FishDataFW3 = FishData.Recolor(FishDataFW3, hueOffset, origin.UniqueId) };
}
