using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The panel at the left of a screen, which says in a picture and a few words what the screen is for.</summary>
public static class SidePanel
{
    private const float Width = 480;
    private const float PictureSize = 220;

    public static LayoutGroup Create(string icon, params ReadOnlySpan<Component?> content) =>
        Panel(Spacer(), Sunburst.Behind(Picture(icon).Size(PictureSize), Width - Theme.Space.Large)).Holding(content).Holding(Spacer(2))
            .Gap(Theme.Space.Medium).Width(Width).Named(nameof(SidePanel));

    public static Text Hint(Wording text) => Body(text).Centered().Ink(Theme.Mist);

    /// <summary>Fills a screen with the panel and, in the rest of the width, the screen's business, up to the width of a page.</summary>
    public static LayoutGroup Beside(this LayoutGroup panel, Component main) =>
        Row(panel, Stack(main.Fill()).Wide()).Gap(Theme.Space.Large).Stretched().Tall().MaxWidth(Theme.Size.Page);
}
