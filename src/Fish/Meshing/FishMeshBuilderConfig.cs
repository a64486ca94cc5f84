namespace Finwork3;

/// <summary>The plan of one level of detail: which parts are built, and where the body's grid has its rows and columns.</summary>
public sealed class FishMeshBuilderConfig
{
    // Above 1, the columns crowd towards the head.
    private const float Crowding = 1.5f;

    // How close to a part's column a regular one may stand.
    private const float ClearanceAtMouth = 0.1f;
    private const float Clearance = 0.5f;

    public FishMeshBuilderConfig(FishData fishData, LodData lod)
    {
        (FishData, Constructor) = (fishData, new FishConstructor(fishData));
        int fewestRows =
            new[] { lod.RenderMouth, lod.RenderEye, lod.RenderGill }.Count(rendered => rendered) switch { 0 => 3, 1 => 4, _ => 6 };
        BaseBodyWidthSteps = Math.Max(3, lod.BaseLengthSteps);
        BaseBodyHeightSteps =
            Math.Max(fewestRows, Scalar.CeilToInt(fishData.MaxBodyCircumference / FishData.BodyLength * lod.BaseLengthSteps));

        AllEnhancements = [.. fishData.ExtensionData];
        if (lod.RenderMouth)
            AllEnhancements.Add(fishData.Mouth);
        if (lod.RenderGill && fishData.Gills.UseGillData)
            AllEnhancements.Add(fishData.Gills);
        if (lod.RenderEye)
            AllEnhancements.Add(fishData.EyeData);

        AllEnhancements.ForEach(part => part.Init(this));
        ColumnDefinitions = PlaceColumns(lod.RenderMouth ? fishData.Mouth.EndX : 0);
    }

    public FishData FishData { get; }

    public FishConstructor Constructor { get; }

    /// <summary>The number of regular columns. Parts choose their own fineness by it.</summary>
    public int BaseBodyWidthSteps { get; }

    public int BaseBodyHeightSteps { get; }

    public List<BodyEnhancementData> AllEnhancements { get; }

    /// <summary>The x of every column, ascending.</summary>
    public IReadOnlyList<float> ColumnDefinitions { get; }

    private List<float> PlaceColumns(float mouthEndX)
    {
        float[] needed = [.. AllEnhancements.SelectMany(part => part.GetAllXPositions()).Where(x => x is > 0 and < FishData.BodyLength)];
        IEnumerable<float> regular = Enumerable.Range(1, BaseBodyWidthSteps - 1)
            .Select(index => FishData.BodyLength * MathF.Pow(index / (BaseBodyWidthSteps - 1f), Crowding))
            .Where(x => !needed.Any(other => other >= x && other - x < (x < mouthEndX ? ClearanceAtMouth : Clearance)));

        List<float> columns = [0];
        foreach (float x in needed.Concat(regular).Order())
        {
            if (!Scalar.Approximately(x, columns[^1]))
                columns.Add(x);
        }

        return columns;
    }
}
