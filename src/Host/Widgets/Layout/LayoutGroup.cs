namespace Tessmar.Host.Widgets;

/// <summary>Sizes and places the active children of a rectangle, and tells the layout around it how much room they need.</summary>
public abstract class LayoutGroup : Widget, IMeasurable
{
    private readonly List<RectTransform> members = [];

    public Insets Padding { get; set => SetAndRefresh(ref field, value); }

    public float Spacing { get; set => SetAndRefresh(ref field, value); }

    /// <summary>Where the children go when they do not fill the group.</summary>
    public Anchor ChildAlignment { get; set => SetAndRefresh(ref field, value); } = Anchor.Center;

    /// <summary>Whether children without a size of their own fill the room across the group.</summary>
    public bool StretchChildren { get; set => SetAndRefresh(ref field, value); } = true;

    public float MeasureWidth() => MeasureWidth(Members()) + Padding.Horizontal;

    public float MeasureHeight(float width) => MeasureHeight(Members(), width - Padding.Horizontal) + Padding.Vertical;

    internal Vector2 MeasureMinSize() => MeasureMinSize(Members()) + new Vector2(Padding.Horizontal, Padding.Vertical);

    internal void Arrange() => Arrange(Members(), Vector2.Max(Vector2.Zero, Padding.Shrink(RectTransform.Rect).Size));

    protected abstract float MeasureWidth(List<RectTransform> children);

    protected abstract float MeasureHeight(List<RectTransform> children, float width);

    protected abstract Vector2 MeasureMinSize(List<RectTransform> children);

    /// <summary>Calls <see cref="Put"/> for each child. The room is what the padding leaves.</summary>
    protected abstract void Arrange(List<RectTransform> children, Vector2 room);

    protected void Put(RectTransform child, Vector2 fromTopLeft, Vector2 size) =>
        child.SetFrame(fromTopLeft + new Vector2(Padding.Left, Padding.Top), size);

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>The share of spare room that goes to the left of and above a child, or the children as a whole.</summary>
    protected Vector2 Lead(RectTransform? child = null)
    {
        Vector2 point = (child?.Element?.Alignment ?? ChildAlignment).ToPoint();
        return new Vector2(point.X, 1 - point.Y);
    }

    /// <summary>The width of a child that has the room to itself.</summary>
    protected float WidthIn(RectTransform child, float room)
    {
        LayoutElement? element = child.Element;
        bool stretches = element?.FlexibleWidth > 0 || (StretchChildren && element?.PreferredWidth is null && element?.Alignment is null);
        return Math.Max(child.MinSize.X, Math.Min(room, stretches ? element?.MaxWidth ?? room : child.PreferredWidth));
    }

    /// <summary>The height of a child that has the room to itself.</summary>
    protected float HeightIn(RectTransform child, float width, float room)
    {
        LayoutElement? element = child.Element;
        bool stretches = element?.FlexibleHeight > 0 || (StretchChildren && element?.PreferredHeight is null && element?.Alignment is null);
        return Math.Max(child.MinSize.Y, Math.Min(room, stretches ? element?.MaxHeight ?? room : child.PreferredHeight(width)));
    }

    protected static float WidestOf(List<RectTransform> children)
    {
        float widest = 0;
        foreach (RectTransform child in children)
        {
            widest = Math.Max(widest, child.PreferredWidth);
        }

        return widest;
    }

    protected override void OnEnable()
    {
        RectTransform.Layout = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        RectTransform.Layout = null;
        base.OnDisable();
    }

    private List<RectTransform> Members()
    {
        members.Clear();
        foreach (Transform transform in Transform.ChildSpan)
        {
            if (transform is RectTransform { TakesPartInLayout: true } child)
            {
                members.Add(child);
            }
        }

        return members;
    }
}
