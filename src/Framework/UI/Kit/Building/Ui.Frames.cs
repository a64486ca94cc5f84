using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

public static partial class Ui
{
    private const float WaveDepth = 30;

    private static readonly Insets DialogPadding = new(Theme.Space.Huge, Theme.Space.Huge, WaveDepth + Theme.Space.Medium, 40);

    /// <summary>Place as a share of the screen, and diameter.</summary>
    private static readonly (float X, float Y, float Size)[] Bubbles =
    [
        (0.025f, 0.3f, 44), (0.045f, 0.39f, 24), (0.02f, 0.47f, 16), (0.31f, 0.12f, 24), (0.33f, 0.19f, 16),
        (0.72f, 0.78f, 24), (0.975f, 0.58f, 60), (0.955f, 0.69f, 24), (0.98f, 0.76f, 16),
    ];

    /// <summary>Dims whatever lies behind a dialog, and keeps the pointer from it.</summary>
    public static Shape Scrim() => Node(new Shape { Color = Theme.Surface.Scrim }).Fill().Named("Scrim");

    /// <summary>A centred box, as tall as its content needs and the screen allows. Put it in a <see cref="Layer"/> after a scrim.</summary>
    public static LayoutGroup DialogFrame(float width, Component header, params ReadOnlySpan<Component?> content) =>
        Column(header.Height(Theme.Size.Header), Column(content).Gap(Theme.Space.Large).Pad(DialogPadding).Tall())
            .Gap(0).On(Theme.Surface.Dialog).Width(width).MaxHeight(Theme.Size.TallestDialog).Pin(Anchor.Center).Named("Dialog");

    /// <summary>The top of a dialog: its title in the middle, between a help button and a close button.</summary>
    public static LayoutGroup DialogHeader(Text title, Component? left = null, Component? right = null) =>
        Stack(
            HeaderWaves(),
            title.Centered(),
            left?.Pin(Anchor.Left, Theme.Space.Large),
            right?.Pin(Anchor.Right, Theme.Space.Large))
            .Pad(new Insets(Theme.Size.Header, Theme.Size.Header, Theme.Space.Small, Theme.Space.Tiny))
            .On(Theme.Surface.Header).Named("Header");

    /// <summary>The buttons that end a dialog, the main one last.</summary>
    public static LayoutGroup Actions(params ReadOnlySpan<Component?> buttons) =>
        Row(buttons).Align(Anchor.Center).Gap(Theme.Space.Large).Named("Actions");

    /// <summary>A window that covers the screen: open water, a header, and the content in a column below it.</summary>
    public static LayoutGroup ScreenFrame(Component header, params ReadOnlySpan<Component?> content) =>
        Layer(Backdrop(), ScreenContent(content), header.Dock(Anchor.Top, Theme.Size.Header)).Named("Screen");

    /// <summary>The column below a screen's header.</summary>
    public static LayoutGroup ScreenContent(params ReadOnlySpan<Component?> content) =>
        Column(content)
            .Fill(new Insets(Theme.Space.Huge, Theme.Space.Huge, Theme.Size.Header + WaveDepth + Theme.Space.Medium, Theme.Space.Large));

    /// <summary>The top of a screen, as a row: typically a back button, a wide title, the player's money and a help button.</summary>
    public static LayoutGroup ScreenHeader(params ReadOnlySpan<Component?> children) =>
        Row(HeaderWaves()).Holding(children).Pad(new Insets(Theme.Space.Large, Theme.Space.Large, Theme.Space.Small, Theme.Space.Tiny))
            .On(Theme.Surface.Header with { Radius = 0 }).Named("Header");

    /// <summary>The opaque sea behind a full-screen window.</summary>
    public static OpenWater Backdrop() => Node(
        new OpenWater(),
        [
            Node(new Waves { FromBottom = true, Wavelength = 1300, Height = 70, Phase = 0.15f, Color = Theme.Sea.WithAlpha(0.3f) })
                .Dock(Anchor.Bottom, 150),
            Node(new Waves { FromBottom = true, Wavelength = 900, Height = 44, Phase = 0.6f, Color = Theme.Abyss.WithAlpha(0.45f) })
                .Dock(Anchor.Bottom, 84),
            .. Bubbles.Select(bubble => Picture("bubble").Ink(Theme.Aqua.WithAlpha(0.26f)).Anchored(Anchor.Center, bubble.Size, bubble.Size)
                .With(image => image.RectTransform.AnchorMin = image.RectTransform.AnchorMax = new Vector2(bubble.X, bubble.Y))),
        ]).Fill();

    /// <summary>Hangs below the header. It overlaps it a little, so that rounding to pixels leaves no seam.</summary>
    private static LayoutGroup HeaderWaves()
    {
        const float Overlap = 3;
        Color water = Theme.Surface.Header.Fill.Bottom;
        LayoutGroup waves = Stack(
            Node(new Waves { Color = water.WithAlpha(0.4f), Wavelength = 300, Height = 18, Phase = 0.4f }),
            Node(new Waves { Color = water }).Fill(new Insets(Left: 0, Right: 0, Top: 0, Bottom: Theme.Space.Small)));
        waves.Dock(Anchor.Bottom, WaveDepth + Overlap).RectTransform.AnchoredPosition = new Vector2(0, -WaveDepth);
        return waves.Named("Waves");
    }
}
