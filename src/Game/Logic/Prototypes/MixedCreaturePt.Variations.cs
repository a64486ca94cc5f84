/*
 * Enumerates the variations that a pair of species can produce, and picks one either by number or
 * at random. A variation is a body shape, expressed as a merge factor, combined with a colour
 * pattern. Both routes check the pair with CanMix and end in GetMixedCreaturePt, which builds the
 * cross.
 */
using Marindel3.Gfx;

namespace Marindel3.Logic;

public sealed partial class MixedCreaturePt
{
    /// <summary>Ids hold the factor as a whole percentage.</summary>
    public static bool IsMergeFactorApproximately(float a, float b) => MathF.Abs(a - b) < 1 / Percent;

    /// <summary>Whether both are the same species, whatever their colours.</summary>
    public static bool IsBasePrototypeEqual(CreaturePt a, CreaturePt b) =>
        !a.IsMixedCreaturePt && !b.IsMixedCreaturePt && RecoloredCreaturePt.BaseOf(a).UniqueId == RecoloredCreaturePt.BaseOf(b).UniqueId;

    /// <summary>One factor for each body shape that a cross of the two can have; none for creatures of different kinds.</summary>
    public static float[] GetAllMergeFactors(CreaturePt a, CreaturePt b)
    {
        if (a.CreatureType != b.CreatureType)
            return [];

        int count = ShapeVariations(a, b);
        // With three shapes, fish get 0, 0.5 and 1, so the parents' own shapes are included. Big
        // fish, seashells and rays get 0.125, 0.25 and 0.375, staying nearer to parent A, and the
        // rest get 0.25, 0.5 and 0.75. A single fish shape is set to 1 because the division would
        // be zero by zero.
        return [.. Enumerable.Range(0, count).Select(index => a.CreatureType switch
        {
            CreatureType.Fish => count == 1 ? 1 : index / (count - 1f),
            CreatureType.BigFish or CreatureType.Seashell or CreatureType.Ray => (index + 1f) / (count + 1) * 0.5f,
            _ => (index + 1f) / (count + 1),
        })];
    }

    public static int GetMixedVariationsCount(CreaturePt a, CreaturePt b) => ShapeVariations(a, b) * ColorVariations(a, b);

    public static MixedCreaturePt? GetMixedPrototpeByNumberCode(CreaturePt a, CreaturePt b, int numberCode)
    {
        if (!CanMix(a, b) || numberCode < 0 || numberCode >= GetMixedVariationsCount(a, b))
            return null;

        // Colours vary fastest: with 4 colour variations, code 9 means shape 2 and colours 1.
        // VariationNumber packs the number the same way, so change both together.
        var (shape, colors) = Math.DivRem(numberCode, ColorVariations(a, b));
        return GetMixedCreaturePt(a, b, GetAllMergeFactors(a, b)[shape], GfxMixParameter.GetCombinationByNumber(a.CreatureType, colors));
    }

    /// <summary>A parent that is itself a cross passes on one of its own parents, never its mixed look.</summary>
    public static MixedCreaturePt? GetNewRandomMixedCreaturePt(CreaturePt a, CreaturePt b)
    {
        if (!CanMix(a, b))
            return null;

        CreaturePt[][] lineages = [.. InRandomOrder(a, b).Select(Lineage)];
        // When a cross meets one of its own parents, the first candidate may find only its own
        // species on the other side; the loop then tries the next one.
        foreach (var first in lineages[0])
        {
            if (lineages[1].FirstOrDefault(other => !IsBasePrototypeEqual(first, other)) is not { } second)
                continue;

            // Parents share the type of their cross, so there is at least one factor to draw from.
            float[] factors = GetAllMergeFactors(first, second);
            float factor = factors[Chance.Range(0, factors.Length)];
            return GetMixedCreaturePt(first, second, factor, GfxMixParameter.GetRandomCombination(first.CreatureType));
        }

        return null;
    }

    /// <summary>
    /// A cross never counts as equal to anything here, so it passes if the types match.
    /// </summary>
    private static bool CanMix(CreaturePt a, CreaturePt b) => a.CreatureType == b.CreatureType && !IsBasePrototypeEqual(a, b);

    private static CreaturePt[] Lineage(CreaturePt prototype) =>
        prototype is MixedCreaturePt cross ? InRandomOrder(cross.PrototypeA, cross.PrototypeB) : [prototype];

    private static CreaturePt[] InRandomOrder(CreaturePt a, CreaturePt b) => Chance.Value > 0.5f ? [b, a] : [a, b];

    /// <summary>
    /// The minimum of 1 keeps the factor list filled for a matching pair.
    /// </summary>
    private static int ShapeVariations(CreaturePt a, CreaturePt b) =>
        Math.Max(CreatureGfxData.GetShapeVariationsCount(a.GfxData, b.GfxData), 1);

    /// <summary>
    /// The minimum of 1 also keeps the division of a number code from dividing by zero.
    /// </summary>
    private static int ColorVariations(CreaturePt a, CreaturePt b) =>
        Math.Max(CreatureGfxData.GetColorVariationsCount(a.GfxData, b.GfxData), 1);
}
