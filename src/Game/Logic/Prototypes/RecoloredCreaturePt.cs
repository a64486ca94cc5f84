using System.Diagnostics.CodeAnalysis;
using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A species with its hue shifted. Its id is the species' id followed by the shift, as in <c>crea.fishGuppy(14)</c>.</summary>
public sealed class RecoloredCreaturePt : CreaturePt
{
    private const int SuffixLength = 4;

    private RecoloredCreaturePt(CreaturePt basePt, GfxRecolorParameter parameter) : base(basePt)
    {
        BaseCreaturePt = basePt;
        HueOffset = parameter.HueOffset;
        Shop = basePt.Shop with { UniqueId = basePt.UniqueId + parameter.GetUniqueIdRecolorGfx(), HiddenInShop = false, IsGift = false };
        GfxDataSource = () => basePt.GfxData is { } look ? CreatureGfxData.GetRecoloredData(UniqueId, look, parameter) : null;
    }

    /// <summary>The species in its natural colours.</summary>
    public CreaturePt BaseCreaturePt { get; }

    public float HueOffset { get; }

    public static CreaturePt BaseOf(CreaturePt prototype) => (prototype as RecoloredCreaturePt)?.BaseCreaturePt ?? prototype;

    public static bool IsRecoloredUniqueId(string uniqueId) => uniqueId.EndsWith(')');

    public static bool DecryptRecoloredUniqueId(
        string uniqueId, [NotNullWhen(true)] out string? uId, [NotNullWhen(true)] out string? recolorParameterString)
    {
        (uId, recolorParameterString) = (null, null);
        if (uniqueId is not [_, .., '(', var high, var low, ')'] || !char.IsAsciiHexDigit(high) || !char.IsAsciiHexDigit(low))
            return false;

        (uId, recolorParameterString) = (uniqueId[..^SuffixLength], uniqueId[^SuffixLength..]);
        return true;
    }

    /// <summary>Without a parameter the hue is a random new one. A cross is recoloured through both parents, always at random.</summary>
    public static CreaturePt GetRecoloredCreaturePt(CreaturePt srcPrototype, GfxRecolorParameter? recolorParam)
    {
        if (srcPrototype is MixedCreaturePt cross)
            return cross.WithParents(GetRecoloredCreaturePt(cross.PrototypeA, null), GetRecoloredCreaturePt(cross.PrototypeB, null));

        recolorParam ??= GfxRecolorParameter.GetRandomRecolor(srcPrototype.CreatureType, Aquarium.GetHueOffset(srcPrototype));
        return new RecoloredCreaturePt(BaseOf(srcPrototype), recolorParam);
    }

    /// <summary>None for a malformed id or an unknown species.</summary>
    public static RecoloredCreaturePt? GetRecoloredPrototypeByUniqueId(string uniqueId) =>
        DecryptRecoloredUniqueId(uniqueId, out string? baseId, out string? suffix)
        && Manager.Instance.ItemPtLibrary.CreatureItemPts.GetItemPrototypeById(baseId) is { } basePt
            ? new RecoloredCreaturePt(basePt, GfxRecolorParameter.GetFromUniqueIdAddon(suffix))
            : null;
}
