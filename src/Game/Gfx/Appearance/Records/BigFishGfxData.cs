namespace Marindel3.Gfx;

/// <summary>The look of a big fish or ray, which the fish engine builds from a description.</summary>
public sealed class BigFishGfxData : CreatureGfxData
{
    public static BigFishGfxData GetMixedData(
        string uniqueId, BigFishGfxData a, BigFishGfxData b, float mergeAmount, BigFishGfxMixParameter parameter) =>
        new() { TexData = new TexData(uniqueId, a, b, parameter) };

    /// <summary>The parents are left alone: a big fish's cache entries are not made from theirs.</summary>
    public override void EraseCachedData()
    {
    }
}
