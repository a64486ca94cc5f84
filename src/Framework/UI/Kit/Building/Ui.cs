using Tessmar.Host.Widgets;
using static Tessmar.Kit.Workbench;

namespace Tessmar.Kit;

/// <summary>
/// The pieces that templates are written with; import them with <c>using static</c>. Each makes a new, sleeping object and answers
/// its main component. Missing children are skipped.
/// </summary>
public static partial class Ui
{
    /// <summary>Side by side from the left, each centred in the row's height.</summary>
    public static LayoutGroup Row(params ReadOnlySpan<Component?> children) =>
        Make("Row",
            new HorizontalLayoutGroup { Spacing = Theme.Space.Medium, ChildAlignment = Anchor.Left, StretchChildren = false }, children);

    /// <summary>Below each other from the top, each as wide as the column.</summary>
    public static LayoutGroup Column(params ReadOnlySpan<Component?> children) =>
        Make("Column", new VerticalLayoutGroup { Spacing = Theme.Space.Medium, ChildAlignment = Anchor.Top }, children);

    public static LayoutGroup Grid(int columns, params ReadOnlySpan<Component?> children) =>
        Make("Grid", new GridLayoutGroup { Columns = columns, Spacing = Theme.Space.Medium, ChildAlignment = Anchor.TopLeft }, children);

    /// <summary>A centred grid with as many columns as there is room for.</summary>
    public static LayoutGroup Flow(params ReadOnlySpan<Component?> children) =>
        Grid(0, children).With(grid => grid.ChildAlignment = Anchor.Top);

    /// <summary>Over each other, each filling the stack unless it has a size.</summary>
    public static LayoutGroup Stack(params ReadOnlySpan<Component?> children) => Make("Stack", new StackLayoutGroup(), children);

    /// <summary>Covers its parent, for children that pin themselves to its edges: the root of a window or of the HUD.</summary>
    public static LayoutGroup Layer(params ReadOnlySpan<Component?> children) => Stack(children).Fill().Named("Layer");

    /// <summary>An object of its own for any component, such as a custom graphic.</summary>
    public static T Node<T>(T component, params ReadOnlySpan<Component?> children)
        where T : Component => Make(typeof(T).Name, component, children);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static LayoutElement Spacer(float weight = 1) => Node(new LayoutElement()).Grow(weight).Named("Spacer");

    /// <summary>A fixed piece of nothing.</summary>
    public static LayoutElement Blank(float width, float height) => Node(new LayoutElement()).Size(width, height).Named("Blank");

    /// <summary>A hairline across a column.</summary>
    public static Shape Divider() => Plate(Theme.Surface.Pill).Ink(Theme.Aqua.WithAlpha(0.16f)).Height(2).Named("Divider");

    /// <summary>A bare shape that the pointer passes through.</summary>
    public static Shape Plate(ShapeStyle style) => Make("Plate", new Shape { Style = style, RaycastTarget = false });

    /// <summary>A column on dark glass.</summary>
    public static LayoutGroup Panel(params ReadOnlySpan<Component?> children) =>
        Column(children).Pad(Theme.Space.Large).On(Theme.Surface.Panel).Named("Panel");

    /// <summary>A column on a raised card.</summary>
    public static LayoutGroup Card(params ReadOnlySpan<Component?> children) =>
        Column(children).Gap(Theme.Space.Small).Pad(Theme.Space.Medium).On(Theme.Surface.Card).Named("Card");

    /// <summary>A column in a hollow.</summary>
    public static LayoutGroup Well(params ReadOnlySpan<Component?> children) =>
        Column(children).Gap(Theme.Space.Small).Pad(Theme.Space.Medium).On(Theme.Surface.Well).Named("Well");

    /// <summary>A stack on sunlit water, for a thumbnail and the badges pinned over it.</summary>
    public static LayoutGroup Showcase(params ReadOnlySpan<Component?> children) =>
        Stack(children).Pad(Theme.Space.Small).On(Theme.Surface.Showcase).Named("Showcase");

    /// <summary>A row in a pill, typically an icon and a number.</summary>
    public static LayoutGroup Chip(params ReadOnlySpan<Component?> children) =>
        Row(children).Align(Anchor.Center).Gap(Theme.Space.Small).Pad(Theme.Space.Medium, 0).Height(56)
            .On(Theme.Surface.Chip).Named("Chip");

    public static LayoutGroup Chip(Artwork icon, Text text) =>
        Chip(Icon(icon, 44), text).Pad(new Insets(Left: 8, Right: Theme.Space.Medium, Top: 0, Bottom: 0));

    /// <summary>A red count, pinned to the top right corner of whatever holds it.</summary>
    public static LayoutGroup Badge(Text count) =>
        Stack(count.Centered().OneLine()).Pad(Theme.Space.Small, 0).Height(44).MinWidth(44).On(Theme.Surface.Badge)
            .Pin(Anchor.TopRight, -10, -10).Named("Badge");

    public static Image Icon(Artwork icon = default, float size = Theme.Size.Icon) =>
        Picture(icon).Ink(Theme.Foam).Size(size).Named("Icon");

    /// <summary>An undistorted picture. It has no size of its own: give it one, or let it grow.</summary>
    public static Image Picture(Artwork picture = default) => Make("Picture", new Image { Sprite = picture.Sprite });
}
