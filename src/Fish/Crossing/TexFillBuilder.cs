namespace Finwork3;

/// <summary>Gathers a child's fills: first its base colours, mixed from its parents', and then each other fill it inherits, once.</summary>
internal sealed class TexFillBuilder
{
    private readonly List<TexFill> fills = [];

    public TexFillBuilder(FishData a, FishData b, MixData mix)
    {
        NumBaseFillPatterns = Math.Max(a.NumBaseFillPatterns, b.NumBaseFillPatterns);
        for (int index = 0; index < NumBaseFillPatterns; index++)
            fills.Add(Mix(BaseFill(a, index), BaseFill(b, index), mix));

        static TexFill? BaseFill(FishData fish, int index) => index < fish.NumBaseFillPatterns ? fish.GetFillPattern(index) : null;
    }

    public int NumBaseFillPatterns { get; }

    /// <summary>The index that a parent's fill has in the child; -1 if there is no such fill.</summary>
    public int AddAndGetIdx(FishData parent, int index)
    {
        if (index < parent.NumBaseFillPatterns || index >= FishData.BasePatternSeperatorIdx)
            return index;
        if (parent.GetFillPattern(index) is not { } fill)
            return -1;
        if (!fills.Contains(fill))
            fills.Add(fill);
        return fills.IndexOf(fill);
    }

    public TexFill[] ToArray() => [.. fills];

    private static TexFill Mix(TexFill? a, TexFill? b, MixData mix) => a is null || b is null
        ? a ?? b ?? new TexFill(Color.White)
        : (mix.RandomBool() ? a : b) with
        {
            BackgroundColor = Color.Lerp(a.BackgroundColor, b.BackgroundColor, mix.RandomFloat()),
            TextureColor = Color.Lerp(a.TextureColor, b.TextureColor, mix.RandomFloat()),
        };
}
