/*
 * Builds a cross from two parents, a merge factor and a colour pattern, and rebuilds it from its
 * id. GetMixedCreaturePt is the checked way in, used by id parsing and by the variation pickers,
 * while WithParents calls the constructor directly to swap the parents of an existing cross. The
 * constructor derives all statistics at once but leaves the look to be rendered on first use.
 */
using System.Globalization;
using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>
/// A cross of two species, neither of which is itself a cross. Its id holds all that is needed to make it again:
/// <c>mix_{parent A}_{parent B}_{merge percentage}_{pattern}</c>.
/// </summary>
public sealed partial class MixedCreaturePt : CreaturePt
{
    private const string UidPrefix = "mix_";
    private const float Percent = 100;

    private readonly GfxMixParameter mixParameter;

    private MixedCreaturePt(CreaturePt a, CreaturePt b, float mergeFactor, GfxMixParameter mixParameter)
    {
        this.mixParameter = mixParameter;
        PrototypeA = a;
        PrototypeB = b;
        MergeFactor = mergeFactor;
        // The id rounds the factor while MergeFactor keeps it exact. A factor of 1/3 is written as
        // 33 and comes back as 0.33, which IsMergeFactorApproximately still takes for the same
        // shape.
        int percent = Scalar.RoundToInt(mergeFactor * Percent);
        // Parsing splits on underscores and expects exactly five parts, so a parent id that
        // contains an underscore would make the cross impossible to restore. The water types are
        // united: salt and fresh parents give a cross that suits both.
        Shop = new ShopData($"{UidPrefix}{a.UniqueId}_{b.UniqueId}_{percent}_{mixParameter.GetUniqueIdMixGfx()}")
        {
            Name = "crea.mix.name",
            Description = "crea.mix.desc",
            WaterType = a.WaterType | b.WaterType,
            Value = Math.Max(a.Value, b.Value),
            Level = Math.Max(a.Level, b.Level),
            BeautyValue = Scalar.RoundToInt(Scalar.Lerp(a.BeautyValue, b.BeautyValue, mergeFactor)),
            HealthValue = Scalar.RoundToInt(Scalar.Lerp(a.HealthValue, b.HealthValue, mergeFactor)),
        };

        CreatureType = a.CreatureType;
        CanCrossbreed = true;
        // Margin and durations take the larger parent's figure, like value and level above,
        // whereas robustness follows the merge factor, like beauty and health.
        SalesMargin = Math.Max(a.SalesMargin, b.SalesMargin);
        HatchAfterSeconds = Math.Max(a.HatchAfterSeconds, b.HatchAfterSeconds);
        AdultAfterSeconds = Math.Max(a.AdultAfterSeconds, b.AdultAfterSeconds);
        BreedIntervalSeconds = Math.Max(a.BreedIntervalSeconds, b.BreedIntervalSeconds);
        Robustness = Scalar.Lerp(a.Robustness, b.Robustness, mergeFactor);

        UsePhenotypeParameters = a.UsePhenotypeParameters && b.UsePhenotypeParameters;
        PhenotypeParameters = new CreaturePtFishPhenotypeParameters(a.PhenotypeParameters, b.PhenotypeParameters);
        // Runs when the look is first asked for, so neither parent's look is loaded before that.
        // The result is kept, even a null from a parent without a look.
        GfxDataSource = () => a.GfxData is { } lookA && b.GfxData is { } lookB
            ? CreatureGfxData.GetMixedData(UniqueId, lookA, lookB, mergeFactor, mixParameter)
            : null;
    }

    public CreaturePt PrototypeA { get; }

    public CreaturePt PrototypeB { get; }

    /// <summary>How far the look goes from parent A (0) towards parent B (1).</summary>
    public float MergeFactor { get; }

    /// <summary>The parents' syllables and the number of this variation among all that the pair can have.</summary>
    public string MixNameCode => field ??= $"{PrototypeA.NameForMerge}{PrototypeB.NameForMerge} {VariationNumber()}";

    public override string? LinkKey => null;

    public static bool IsMixedUniqueId(string uniqueId) => uniqueId.StartsWith(UidPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Refuses mismatched types, parents that are crosses and a missing pattern, which callers
    /// receive as null.
    /// </summary>
    public static MixedCreaturePt? GetMixedCreaturePt(CreaturePt a, CreaturePt b, float mergeFactor, GfxMixParameter? gfxMixParameter) =>
        a.CreatureType != b.CreatureType || a.IsMixedCreaturePt || b.IsMixedCreaturePt || gfxMixParameter is null
            ? null
            : new MixedCreaturePt(a, b, mergeFactor, gfxMixParameter);

    /// <summary>None for a malformed id or an unknown parent.</summary>
    public static MixedCreaturePt? GetMixedPrototpeByUniqueId(string uniqueId)
    {
        if (!IsMixedUniqueId(uniqueId) || uniqueId.Split('_') is not [_, var idA, var idB, var percentText, { Length: > 0 } pattern])
            return null;
        // Only plain digits are accepted, so the range is 0 to 100: 25 gives 0.25, while -5 and
        // 101 are refused.
        if (!int.TryParse(percentText, NumberStyles.None, CultureInfo.InvariantCulture, out int percent) || percent > Percent)
            return null;

        var library = Manager.Instance.ItemPtLibrary;
        return library.FindCreature(idA) is { } a && library.FindCreature(idB) is { } b
            ? GetMixedCreaturePt(a, b, percent / Percent, GfxMixParameter.GetFromUniqueIdAddon(pattern, a.CreatureType))
            : null;
    }

    /// <summary>
    /// Keeps shape and pattern but skips the checks of GetMixedCreaturePt, so the caller must pass
    /// two parents of one type that are not crosses themselves.
    /// </summary>
    internal MixedCreaturePt WithParents(CreaturePt a, CreaturePt b) => new(a, b, MergeFactor, mixParameter);

    private int VariationNumber()
    {
        int shape = Array.FindIndex(GetAllMergeFactors(PrototypeA, PrototypeB), factor => IsMergeFactorApproximately(factor, MergeFactor));
        // With 4 colour variations, shape 2 and combination 1 give 1 + 4 * 2 = 9. A factor that
        // matches no listed shape counts as shape 0.
        return mixParameter.CombinationNumber + ColorVariations(PrototypeA, PrototypeB) * Math.Max(shape, 0);
    }
}
