namespace Tessmar.Host.Widgets;

/// <summary>Shaped text in a rectangle, drawn at the screen's own resolution.</summary>
public sealed partial class Text : Graphic
{
    /// <summary>Keeps a text that was given exactly its measured size from wrapping over a rounding error.</summary>
    private const float Tolerance = 0.05f;
    private const float TallLineSpacing = 1.45f;
    private const float FitStep = 0.95f;

    private readonly ShapedText shaped = new();
    private string? shapedLanguage;

    public Text() => RaycastTarget = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value { get; set => SetAndShape(ref field, value ?? ""); } = "";

    public Font Font { get; set => SetAndShape(ref field, value); } = Font.Default;

    /// <summary>In canvas units. With <see cref="BestFit"/>, the largest size.</summary>
    public float FontSize { get; set => SetAndResize(ref field, value); } = 30;

    /// <summary>The height of a line as a multiple of the font size.</summary>
    public float LineSpacing { get; set => SetAndResize(ref field, value); } = 1.25f;

    public Anchor Alignment { get; set => SetAndRebuild(ref field, value); } = Anchor.Left;

    public bool Wrap { get; set => SetAndResize(ref field, value); } = true;

    /// <summary>Shrinks the letters, down to <see cref="MinFontSize"/>, until the text fits with its words whole.</summary>
    public bool BestFit { get; set => SetAndRebuild(ref field, value); }

    public float MinFontSize { get; set => SetAndRebuild(ref field, value); } = 12;

    /// <summary>Ends a text that does not fit with an ellipsis, in place of letting it overflow.</summary>
    public bool Truncate { get; set => SetAndRebuild(ref field, value); }

    public TextOutline Outline { get; set => SetAndRebuild(ref field, value); }

    public TextShadow Shadow { get; set => SetAndRebuild(ref field, value); }

    /// <summary>The size at which the letters are drawn in the present rectangle.</summary>
    public float FittedFontSize => Fit();

    /// <summary>Whether the text is too large for its rectangle, even at its smallest size.</summary>
    public bool Overflows => !FitsAt(Fit());

    private float LineHeight => Shaped.HasTallScript && Shaped.Lines.Count > 1 ? Math.Max(LineSpacing, TallLineSpacing) : LineSpacing;

    private ShapedText Shaped
    {
        get
        {
            string language = FontLibrary.Current.Language;
            if (shapedLanguage != language)
            {
                shapedLanguage = language;
                shaped.Shape(Value, Font);
            }

            return shaped;
        }
    }

    public override float MeasureWidth()
    {
        Shaped.Wrap(float.MaxValue);
        return Shaped.Width * FontSize;
    }

    public override float MeasureHeight(float width)
    {
        WrapAt(FontSize, width);
        return Math.Max(1, Shaped.Lines.Count) * LineHeight * FontSize;
    }

    /// <summary>How far from the start of a single line the character at the index begins, in canvas units.</summary>
    public float OffsetOf(int index) => Shaped.OffsetOf(index) * FontSize;

    private float Fit()
    {
        float size = FontSize;
        while (!FitsAt(size) && BestFit && size > MinFontSize)
        {
            size = Math.Max(MinFontSize, MathF.Floor(size * FitStep));
        }

        return size;
    }

    private bool FitsAt(float size)
    {
        Rect rect = RectTransform.Rect;
        WrapAt(size, rect.Width);

        // The air above the first line and below the last may stick out.
        float inkHeight = ((Shaped.Lines.Count - 1) * LineHeight + Math.Min(1, LineHeight)) * size;
        return !Shaped.SplitsWord && Shaped.Width * size <= rect.Width + Tolerance && inkHeight <= rect.Height + Tolerance;
    }

    private void WrapAt(float size, float width) => Shaped.Wrap(Wrap ? (width + Tolerance) / size : float.MaxValue);

    private void SetAndShape<T>(ref T field, T value)
    {
        if (Store(ref field, value))
        {
            shapedLanguage = null;
            SetMeshDirty();
            Refresh();
        }
    }
}
