/*
 * Photographs six pages of interface pieces on two screen sizes, which makes twelve shots. The
 * query joins pages and screens, and Take builds the page on a fresh canvas, lets it settle and
 * captures it.
 */
using SkiaSharp;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;

namespace Marindel.Dev.Shots;

/// <summary>The pages of the <see cref="StyleSheet"/>, each on a small and on a large screen.</summary>
internal sealed class KitShots : IShotSource
{
    /// <summary>
    /// Only the height goes into the shot name, as in "kit-icons-2160", so the heights must differ
    /// from each other.
    /// </summary>
    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (3840, 2160)];

    /// <summary>
    /// Holds the methods that build the pages, not finished pages, so listing the shots builds
    /// nothing and each shot gets its own components.
    /// </summary>
    private static readonly (string Name, Func<Component> Build)[] Pages =
    [
        ("states", StyleSheet.States),
        ("pieces", StyleSheet.Pieces),
        ("scripts", StyleSheet.Scripts),
        ("icons", StyleSheet.AllIcons),
        ("dialog", SampleWindows.Dialog),
        ("screen", SampleWindows.Screen),
    ];

    public IEnumerable<Shot> Shots =>
        from page in Pages
        from screen in Screens
        select new Shot($"kit-{page.Name}-{screen.Height}", stage => Take(stage, page.Build, screen.Width, screen.Height));

    private static SKBitmap Take(Stage stage, Func<Component> build, int width, int height)
    {
        // The size is set before the page is built, so that it is laid out for the right screen.
        Screen.Resize(width, height);
        build().Transform.SetParent(Canvas.Create().Transform, keepWorldPose: false);
        stage.Frames(2);
        // The two frames before this let the layout place the tooltip's owner, whose centre is
        // needed here. The pointer then rests on it for a second so that the tooltip can appear; a
        // page without one just waits.
        if (Scene.Find<Tessmar.Kit.Tooltip>() is { } tooltip)
        {
            stage.Input.MoveTo(tooltip.RectTransform.ScreenRect.Center);
        }

        stage.Seconds(1);
        return stage.Capture();
    }
}
