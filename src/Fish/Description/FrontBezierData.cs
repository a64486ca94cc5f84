namespace Finwork3;

/// <summary>Half a cross-section at a place along the body: from (0, 0) on the back out and down to (0, 100) on the belly.</summary>
public readonly record struct FrontBezierData(Bezier Bezier, float Position)
{
    /// <summary>The cross-section at any place, from sections in ascending order.</summary>
    public static MergedBezier Blend(FrontBezierData[] sections, float x)
    {
        int next = Array.FindIndex(sections, section => section.Position >= x);
        if (next <= 0)
            return new MergedBezier(sections[next == 0 ? 0 : ^1].Bezier);

        (FrontBezierData before, FrontBezierData after) = (sections[next - 1], sections[next]);
        return new MergedBezier(before.Bezier, after.Bezier, Scalar.InverseLerp(before.Position, after.Position, x));
    }
}
