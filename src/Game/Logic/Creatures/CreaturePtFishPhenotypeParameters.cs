/*
 * Holds a lowest and a highest value for each trait in which fish of a species vary. A species
 * starts from the defaults below and can replace them through the init setters, while a pair of
 * species gets the overlap of their ranges from the second constructor.
 */
namespace Marindel3.Logic;

/// <summary>How far the individuals of a species may differ in the size of fins and body and in their pattern.</summary>
public sealed record CreaturePtFishPhenotypeParameters
{
    /// <summary>
    /// Has to be written out, because the other constructor keeps the compiler from adding one, and
    /// object initialisers need it.
    /// </summary>
    public CreaturePtFishPhenotypeParameters()
    {
    }

    /// <summary>The ranges that both species allow.</summary>
    public CreaturePtFishPhenotypeParameters(CreaturePtFishPhenotypeParameters a, CreaturePtFishPhenotypeParameters b)
    {
        // The higher minimum and the lower maximum win: 0.8 to 1.2 and 0.9 to 1.3 give 0.9 to 1.2.
        // The two ranges must meet for the minimum to stay at or below the maximum.
        TailFinScaleMin = MathF.Max(a.TailFinScaleMin, b.TailFinScaleMin);
        TailFinScaleMax = MathF.Min(a.TailFinScaleMax, b.TailFinScaleMax);
        BackFinScaleMin = MathF.Max(a.BackFinScaleMin, b.BackFinScaleMin);
        BackFinScaleMax = MathF.Min(a.BackFinScaleMax, b.BackFinScaleMax);
        AnalFinScaleMin = MathF.Max(a.AnalFinScaleMin, b.AnalFinScaleMin);
        AnalFinScaleMax = MathF.Min(a.AnalFinScaleMax, b.AnalFinScaleMax);
        PectFinScaleMin = MathF.Max(a.PectFinScaleMin, b.PectFinScaleMin);
        PectFinScaleMax = MathF.Min(a.PectFinScaleMax, b.PectFinScaleMax);
        BmiScaleMin = MathF.Max(a.BmiScaleMin, b.BmiScaleMin);
        BmiScaleMax = MathF.Min(a.BmiScaleMax, b.BmiScaleMax);
        HeightScaleMin = MathF.Max(a.HeightScaleMin, b.HeightScaleMin);
        HeightScaleMax = MathF.Min(a.HeightScaleMax, b.HeightScaleMax);
        XTexOffetMin = MathF.Max(a.XTexOffetMin, b.XTexOffetMin);
        XTexOffetMax = MathF.Min(a.XTexOffetMax, b.XTexOffetMax);
        YTexOffetMin = MathF.Max(a.YTexOffetMin, b.YTexOffetMin);
        YTexOffetMax = MathF.Min(a.YTexOffetMax, b.YTexOffetMax);
        TexScaleMin = MathF.Max(a.TexScaleMin, b.TexScaleMin);
        TexScaleMax = MathF.Min(a.TexScaleMax, b.TexScaleMax);
    }

    /// <summary>
    /// Initialisers run before the constructor body, so a new trait that is not also merged above
    /// would silently keep its default for a pair of species.
    /// </summary>
    public float TailFinScaleMin { get; init; } = 0.8f;
    public float TailFinScaleMax { get; init; } = 1.2f;
    public float BackFinScaleMin { get; init; } = 0.8f;
    public float BackFinScaleMax { get; init; } = 1.2f;
    public float AnalFinScaleMin { get; init; } = 0.8f;
    public float AnalFinScaleMax { get; init; } = 1.2f;
    /// <summary>
    /// Not centred on 1, unlike the other fins: the middle of this range is 1.1.
    /// </summary>
    public float PectFinScaleMin { get; init; } = 0.9f;
    public float PectFinScaleMax { get; init; } = 1.3f;
    public float BmiScaleMin { get; init; } = 0.8f;
    public float BmiScaleMax { get; init; } = 1.2f;
    /// <summary>
    /// Half as wide as the range for BMI, 0.2 against 0.4.
    /// </summary>
    public float HeightScaleMin { get; init; } = 0.95f;
    public float HeightScaleMax { get; init; } = 1.15f;
    /// <summary>
    /// The offsets span -1 to 1, the same range as the phenotype's own values.
    /// </summary>
    public float XTexOffetMin { get; init; } = -1;
    public float XTexOffetMax { get; init; } = 1;
    public float YTexOffetMin { get; init; } = -1;
    public float YTexOffetMax { get; init; } = 1;
    public float TexScaleMin { get; init; } = 0.1f;
    public float TexScaleMax { get; init; } = 0.5f;
}
