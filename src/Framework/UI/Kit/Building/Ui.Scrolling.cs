using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

public static partial class Ui
{
    private const float ScrollbarThickness = 28;

    /// <summary>A column that scrolls once it is taller than its room.</summary>
    public static ScrollRect ScrollColumn(params ReadOnlySpan<Component?> children) =>
        Scroller(Axis.Vertical, Column(children).Pad(ScrollPadding(Axis.Vertical)).Add(new ContentSizeFitter { FitWidth = false }));

    /// <summary>A row that scrolls once it is wider than its room.</summary>
    public static ScrollRect ScrollRow(params ReadOnlySpan<Component?> children) =>
        Scroller(Axis.Horizontal,
            Row(children).Stretched().Pad(ScrollPadding(Axis.Horizontal)).Add(new ContentSizeFitter { FitHeight = false }));

    /// <summary>A list that only builds the rows in view. Its owner sets how a row is made and filled, then the number of items.</summary>
    public static VirtualList ListView(Axis axis, float itemSize = 100)
    {
        ScrollRect view = Scroller(axis, Node(new LayoutElement()));
        return view.Attach(
            new VirtualList { View = view, ItemSize = itemSize, Spacing = Theme.Space.Medium, Padding = ScrollPadding(axis) });
    }

    /// <summary>The same, for rows that are one kind of component.</summary>
    public static VirtualList ListView<TRow>(Axis axis, float itemSize, Func<TRow> makeRow, Action<TRow, int> fillRow)
        where TRow : Component
    {
        VirtualList list = ListView(axis, itemSize);
        list.CreateRow = () => new ListRow(makeRow().RectTransform);
        list.FillRow = row => fillRow(row.Root.SceneObject.GetComponent<TRow>()!, row.ItemIndex);
        return list;
    }

    /// <summary>Room for the scrollbar, and for the shadows and focus rings that the mask would cut.</summary>
    private static Insets ScrollPadding(Axis axis) => axis == Axis.Vertical
        ? new Insets(Theme.Space.Small, ScrollbarThickness + Theme.Space.Small, Theme.Space.Small, Theme.Space.Medium)
        : new Insets(Theme.Space.Huge, Theme.Space.Huge, Theme.Space.Small, ScrollbarThickness + Theme.Space.Medium);

    private static ScrollRect Scroller(Axis axis, Component content)
    {
        RectTransform rect = content.Named("Content").RectTransform;
        rect.Pivot = Vector2.UnitY;
        (rect.AnchorMin, rect.AnchorMax) = axis == Axis.Vertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);
        rect.SizeDelta = Vector2.Zero;
        Scrollbar bar = ScrollbarAlong(axis);
        var view = new ScrollRect { Axis = axis, Content = rect, Scrollbar = bar };
        return Node(view, Node(new RectMask(), content).Fill(), bar).Add(new HitArea()).Grow();
    }

    /// <summary>Thin to look at, but wide enough to catch.</summary>
    private static Scrollbar ScrollbarAlong(Axis axis)
    {
        const float Margin = 8;
        bool isVertical = axis == Axis.Vertical;
        Insets slim = isVertical ? new Insets(Margin, 0) : new Insets(0, Margin);
        Shape handle = Plate(Theme.Control.Thumb.Normal).Fill(slim);
        HitArea root = Node(new HitArea(), Plate(Theme.Surface.Pill).Ink(Theme.Abyss.WithAlpha(0.4f)).Fill(slim), handle);
        RectTransform rect = root.RectTransform;
        rect.AnchorMin = isVertical ? Vector2.UnitX : Vector2.Zero;
        rect.AnchorMax = isVertical ? Vector2.One : Vector2.UnitX;
        rect.SetOffsets(
            isVertical ? new Vector2(-ScrollbarThickness, Theme.Space.Small) : new Vector2(Theme.Space.Huge, Theme.Space.Tiny),
            isVertical ? new Vector2(0, -Theme.Space.Small) : new Vector2(-Theme.Space.Huge, Theme.Space.Tiny + ScrollbarThickness));
        return Dress(root, new Scrollbar { Handle = handle.RectTransform }, new ControlLook { Face = handle, Style = Theme.Control.Thumb });
    }
}
