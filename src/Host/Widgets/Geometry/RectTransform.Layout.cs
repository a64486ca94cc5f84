namespace Tessmar.Host.Widgets;

public sealed partial class RectTransform
{
    private Canvas? ownCanvas;
    private bool needsArrangement = true;
    private float? preferredWidth;
    private Vector2? minSize;
    private (float Width, float Height)? preferredHeight;

    /// <summary>The canvas this rectangle is drawn on, if any.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>The width this rectangle asks of a layout.</summary>
    public float PreferredWidth => preferredWidth ??= Math.Max(MinSize.X, Math.Min(
        Element?.PreferredWidth ?? Measurable?.MeasureWidth() ?? 0,
        Element?.MaxWidth ?? float.MaxValue));

    /// <summary>The size below which no layout squeezes this rectangle.</summary>
    public Vector2 MinSize => minSize ??= MeasureMinSize();

    // Enabled widgets enter themselves here, so that walking a canvas never searches for components.
    internal Graphic? Graphic { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal RectMask? Mask { get; set; }

    internal LayoutGroup? Layout { get; set; }

    internal ScrollRect? Scroller { get; set; }

    internal LayoutElement? Element { get; set; }

    internal ContentSizeFitter? Fitter { get; set; }

    internal bool TakesPartInLayout => SceneObject.ActiveSelf && Element?.IgnoreLayout != true;

    private IMeasurable? Measurable => Layout ?? (IMeasurable?)Scroller ?? Graphic;

    /// <summary>The height this rectangle asks of a layout that gives it the width.</summary>
    public float PreferredHeight(float width)
    {
        if (preferredHeight?.Width != width)
        {
            float height = Element?.PreferredHeight ?? Measurable?.MeasureHeight(width) ?? 0;
            preferredHeight = (width, Math.Max(MinSize.Y, Math.Min(height, Element?.MaxHeight ?? float.MaxValue)));
        }

        return preferredHeight.Value.Height;
    }

    /// <summary>Has this rectangle and those around it measured and arranged again before the next drawing.</summary>
    public void InvalidateLayout()
    {
        for (RectTransform? rect = this; rect is not null; rect = rect.ParentRect)
        {
            (rect.preferredWidth, rect.preferredHeight, rect.minSize) = (null, null, null);
            rect.needsArrangement = true;
        }
    }

    /// <summary>Brings the layout of the whole tree up to date now, for code that needs sizes before the frame ends.</summary>
    public void UpdateLayout()
    {
        RectTransform root = this;
        while (root.ParentRect is { } parent)
        {
            root = parent;
        }

        root.Arrange();
    }

    internal void SetOwnCanvas(Canvas? canvas)
    {
        ownCanvas = canvas;
        JoinCanvas();
    }

    private void Arrange()
    {
        if (!needsArrangement || !SceneObject.ActiveSelf)
        {
            return;
        }

        if (ParentRect?.Layout is null || !TakesPartInLayout)
        {
            Fitter?.Fit();
        }

        Layout?.Arrange();
        foreach (Transform child in ChildSpan)
        {
            (child as RectTransform)?.Arrange();
        }

        needsArrangement = false;
    }

    private void RequestArrangement()
    {
        for (RectTransform? rect = this; rect is not null; rect = rect.ParentRect)
        {
            rect.needsArrangement = true;
        }
    }

    private Vector2 MeasureMinSize()
    {
        Vector2 content = Layout?.MeasureMinSize() ?? Vector2.Zero;
        return new Vector2(Element?.MinWidth ?? content.X, Element?.MinHeight ?? content.Y);
    }

    private void JoinCanvas()
    {
        Canvas? canvas = ParentRect?.Canvas ?? ownCanvas;
        if (canvas == Canvas)
        {
            return;
        }

        Canvas = canvas;
        foreach (Transform child in ChildSpan)
        {
            (child as RectTransform)?.JoinCanvas();
        }
    }
}
