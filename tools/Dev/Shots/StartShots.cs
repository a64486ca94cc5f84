/*
 * Starts the game and puts four moments of its first six seconds on one sheet, with no input in
 * between.
 */
using Marindel.App;
using SkiaSharp;

namespace Marindel.Dev.Shots;

/// <summary>The first seconds of a new player's first start.</summary>
internal sealed class StartShots : IShotSource
{
    public IEnumerable<Shot> Shots => [new("start", TakeFirstSeconds)];

    private static SKBitmap TakeFirstSeconds(Stage stage)
    {
        const float SecondsApart = 1.5f;
        var sheet = new ContactSheet(columns: 2, cellWidth: 640, cellHeight: 360);
        Wiring.StartGame();
        for (int picture = 1; picture <= 4; picture++)
        {
            // Time passes before each capture, so the pictures are labelled 1.5, 3, 4.5 and 6
            // seconds and none shows the very start.
            stage.Seconds(SecondsApart);
            sheet.Add($"{picture * SecondsApart} s", stage.Capture());
        }

        return sheet.Finish();
    }
}
