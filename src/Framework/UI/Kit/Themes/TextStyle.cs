using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>A step of the type scale. A text in it shrinks to fit its room, and as a last resort ends with an ellipsis.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    private const float SmallestShare = 0.55f;
    private const float SmallestReadable = 17;

    public float LineSpacing { get; init; } = 1.25f;

    public TextShadow Shadow { get; init; }

    public TextOutline Outline { get; init; }

    public void ApplyTo(Text text)
    {
        (text.Font, text.FontSize, text.Color, text.LineSpacing) = (Font, Size, Color, LineSpacing);
        (text.Shadow, text.Outline) = (Shadow, Outline);
        (text.BestFit, text.MinFontSize, text.Truncate) = (true, Math.Max(SmallestReadable, Size * SmallestShare), true);
    }
}
