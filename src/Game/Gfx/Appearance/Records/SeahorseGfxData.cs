/*
 * Describes a seahorse by its spikes, its scale and one skin, plus a merge texture borrowed from
 * SharedAssets between load and unload. A child gets blended numbers and a recipe in TexData, from
 * which CalcTextures makes its skin.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The look of a seahorse.</summary>
public sealed class SeahorseGfxData : TexturedGfxData
{
    public float SpikeAmount { get; set; }
    public float Scale { get; set; }

    public string? MergeTextureResourcePath { get; set; }

    public Texture2D? LoadedMergeTexture { get; private set; }

    public string? TextureResourcePath { get => SkinPath(0); set => SkinPath(0) = value; }

    public Texture2D? LoadedTexture => Skin(0);

    private protected override string[] CacheSuffixes { get; } = [".png"];

    public override void LoadTexturesAndMesh(bool persist)
    {
        base.LoadTexturesAndMesh(persist);
        LoadedMergeTexture = GetSharedTexture(MergeTextureResourcePath);
    }

    public override void UnloadTexturesAndMesh()
    {
        base.UnloadTexturesAndMesh();
        // Gives back the reference taken in LoadTexturesAndMesh, so each load needs one matching
        // unload.
        LoadedMergeTexture = SharedAssets.ReleaseTexture(LoadedMergeTexture);
    }

    /// <summary>
    /// The difference is cut to a whole number before it is doubled: 2.7 becomes 2 and gives 4,
    /// while anything below 1 gives the minimum of 1.
    /// </summary>
    public static int GetShapeVariationsCount(SeahorseGfxData a, SeahorseGfxData b) =>
        Math.Max(2 * (int)MathF.Abs(a.SpikeAmount - b.SpikeAmount), 1);

    public static SeahorseGfxData GetMixedData(
        string uniqueId, SeahorseGfxData a, SeahorseGfxData b, float mergeAmount, SeahorseGfxMixParameter parameter)
    {
        var blend = new Blend(mergeAmount);
        return new SeahorseGfxData
        {
            TexData = new TexData(uniqueId, a, b, parameter),
            SpikeAmount = blend.Of(a.SpikeAmount, b.SpikeAmount),
            Scale = blend.Of(a.Scale, b.Scale),
        };
    }

    private protected override CreatureGfxData Recolor(TexData origin, float hueOffset)
    {
        var copy = (SeahorseGfxData)base.Recolor(origin, hueOffset);
        // The reference belongs to the source; a copy that kept it would release it a second time
        // on unloading.
        copy.LoadedMergeTexture = null;
        return copy;
    }

    private protected override bool CalcTextures(TexData recipe)
    {
        // An unmatched recipe sets the slot to null, so HasSkins then reports the failure.
        Skin(0) = recipe switch
        {
            { ItemA: SeahorseGfxData a, ItemB: SeahorseGfxData b, GfxMixParam: SeahorseGfxMixParameter mix } =>
                SeahorseGfxTextureGenerator.GetMixedTexture(a, b, mix),
            { ItemA: SeahorseGfxData source, GfxRecolorParam: { } recolor } =>
                SeahorseGfxTextureGenerator.GetRecoloredTexture(source, recolor),
            _ => null,
        };
        return HasSkins;
    }
}
