/*
 * Builds two example windows, a dialog about one fish and a full shop screen, from the pieces of
 * the kit. KitShots calls them as pages beside those of StyleSheet. Texts, prices and meter values
 * are fixed samples, and the buttons are given no actions here.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace Marindel.Dev.Shots;

/// <summary>The two kinds of window frame, with made-up content.</summary>
internal static class SampleWindows
{
    /// <summary>
    /// The backdrop and the scrim come first so that they lie behind the dialog, as they would over
    /// a running game.
    /// </summary>
    public static Component Dialog() => Layer(
        Backdrop(),
        Scrim(),
        DialogFrame(Theme.Size.Dialog, DialogHeader(Title("Clownfish"), IconButton("help", default), IconButton("close", default)),
            Row(
                Showcase(Picture("fish")).Size(340, 300),
                Column(
                    Body("A cheerful reef fish that never strays far from its anemone."),
                    Row(Icon("heart-red"), Meter().Wide().With(meter => meter.Value = 0.85f)),
                    Row(Icon("star-gold"), Meter(Theme.Accent).Wide().With(meter => meter.Value = 0.4f)),
                    Row(Chip("coin", Label("1,250")), Chip("clock", Label("2 h 15 min")))).Wide()).Gap(Theme.Space.Large),
            Well(Switch("Feed automatically", "clock").With(toggle => toggle.IsOn = true), Divider(), Checkbox("Do not ask again")),
            Actions(SecondaryButton("Breed", "heart"), PrimaryButton("Buy", "coin"))));

    /// <summary>
    /// Fifteen articles in five columns make three rows inside the scrolling part. One tile is
    /// marked as checked through its look alone, to show a chosen filter beside unchosen ones.
    /// </summary>
    public static Component Screen() => ScreenFrame(
        ScreenHeader(IconButton("back", default), Title("Shop").Wide(), Chip("coin", Label("12,480")), Chip("cowry", Label("38")),
            IconButton("help", default)),
        Row(
            Tabs(Tab("Fresh", "drop"), Tab("Reef", "fish"), Tab("Ocean", "star")),
            Spacer(),
            TileButton("fish", "Fish").With(tile => tile.Look.IsChecked = true),
            TileButton("star", "Decor"),
            TileButton("gear", "Filters")),
        ScrollColumn(Grid(5, [.. Enumerable.Range(1, 15).Select(Article)])));

    /// <summary>
    /// Every third article is priced in cowries and the others in coins, at 45 times its number:
    /// article 3 costs 135 cowries, article 4 costs 180 coins. Each row of five therefore shows
    /// both currencies.
    /// </summary>
    private static Component Article(int number) => CardButton(
        Showcase(Picture("fish")).Height(190),
        Label($"Neon tetra {number}").Centered(),
        Chip(number % 3 == 0 ? "cowry" : "coin", Label($"{number * 45}")).At(Anchor.Center));
}
