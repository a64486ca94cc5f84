namespace Marindel3.Gfx;

/// <summary>The recipe of a run-time look: two parents and a mix parameter, or one source and a recolour parameter.</summary>
public sealed class TexData
{
    public TexData(string uniqueId, CreatureGfxData item, GfxRecolorParameter gfxRecolorParam)
    {
        UniqueId = uniqueId;
        ItemA = item;
        GfxRecolorParam = gfxRecolorParam;
    }

    public TexData(string uniqueId, CreatureGfxData itemA, CreatureGfxData itemB, GfxMixParameter gfxMixParam)
    {
        UniqueId = uniqueId;
        ItemA = itemA;
        ItemB = itemB;
        GfxMixParam = gfxMixParam;
    }

    /// <summary>The id of the prototype; it encodes the whole recipe, so it can name the cached textures.</summary>
    public string UniqueId { get; }

    public CreatureGfxData ItemA { get; }

    public CreatureGfxData? ItemB { get; }

    public GfxMixParameter? GfxMixParam { get; }

    public GfxRecolorParameter? GfxRecolorParam { get; }
}
