namespace Finwork3;

/// <summary>A row of teeth along one jaw. Each tooth's size and direction are drawn from the given ranges.</summary>
public sealed record ToothData
{
    /// <summary>Where the row begins and ends, as shares of the jaw from its corner.</summary>
    public float ToothRangeStart { get; init; } = 0.02f;

    public float ToothRangeEnd { get; init; } = 0.8f;

    /// <summary>The share of the way from the lip to the hinge at which the roots lie.</summary>
    public float ToothRootOffsetInOut { get; init; } = 1;

    /// <summary>How deep a root is sunk.</summary>
    public float ToothRootOffsetUpDown { get; init; } = 0.5f;

    public float ToothMinHeight { get; init; } = 1;

    public float ToothMaxHeight { get; init; } = 2;

    public float ToothMinWidth { get; init; } = 0.2f;

    public float ToothMaxWidth { get; init; } = 0.3f;

    public Vector3 ToothNormalStart { get; init; } = Vector3.UnitY;

    public Vector3 ToothNormalEnd { get; init; } = Vector3.UnitY;

    public int ToothAmount { get; init; } = 5;

    internal float RootInset => Scalar.Clamp(ToothRootOffsetInOut, 0.01f, 0.9f);

    /// <summary>A child tends to the shorter teeth, and those of only one parent shrink with that parent's share.</summary>
    public static ToothData? GetMerged(ToothData? a, ToothData? b, float factor)
    {
        if (a is null || b is null)
            return a?.Shortened(1 - factor) ?? b?.Shortened(factor);

        return new ToothData
        {
            ToothRangeStart = Mix(a.ToothRangeStart, b.ToothRangeStart),
            ToothRangeEnd = Mix(a.ToothRangeEnd, b.ToothRangeEnd),
            ToothRootOffsetInOut = Mix(a.RootInset, b.RootInset),
            ToothRootOffsetUpDown = Mix(a.ToothRootOffsetUpDown, b.ToothRootOffsetUpDown),
            ToothMinHeight = MixHeights(a.ToothMinHeight, b.ToothMinHeight),
            ToothMaxHeight = MixHeights(a.ToothMaxHeight, b.ToothMaxHeight),
            ToothMinWidth = Mix(a.ToothMinWidth, b.ToothMinWidth),
            ToothMaxWidth = Mix(a.ToothMaxWidth, b.ToothMaxWidth),
            ToothNormalStart = Vector3.LerpClamped(a.ToothNormalStart, b.ToothNormalStart, factor),
            ToothNormalEnd = Vector3.LerpClamped(a.ToothNormalEnd, b.ToothNormalEnd, factor),
            ToothAmount = Scalar.RoundToInt(Mix(a.ToothAmount, b.ToothAmount)),
        };

        float Mix(float from, float to) => Scalar.Lerp(from, to, factor);

        float MixHeights(float from, float to) => (MathF.Min(from, to) + Mix(from, to)) / 2;
    }

    private ToothData Shortened(float share) =>
        this with { ToothMinHeight = ToothMinHeight * share, ToothMaxHeight = ToothMaxHeight * share };
}
