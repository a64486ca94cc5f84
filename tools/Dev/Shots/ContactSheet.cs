/*
 * Gathers captioned bitmaps and draws them row by row into one large bitmap. Callers queue
 * pictures through Add and then call Finish, which works out the grid from the number queued,
 * draws each picture with its caption below and hands the sheet to the caller. Finish also
 * disposes the queued pictures and empties the queue.
 */
using SkiaSharp;

namespace Marindel.Dev.Shots;

/// <summary>A grid of labelled pictures, each scaled to fit its cell.</summary>
internal sealed class ContactSheet(int columns, int cellWidth, int cellHeight)
{
    private const int Gap = 6;
    private const int LabelHeight = 22;
    private const float LabelSize = 14;
    private const float LabelBaseline = 16;

    private static readonly SKColor SheetColor = new(0x0b, 0x16, 0x22);

    private readonly List<(string Label, SKBitmap Picture)> cells = [];

    /// <summary>What shows through a transparent picture.</summary>
    public SKColor CellColor { get; init; } = new(0x1d, 0x42, 0x5c);

    /// <summary>Adds a picture, which the sheet then owns.</summary>
    public void Add(string label, SKBitmap picture) => cells.Add((label, picture));

    public SKBitmap Finish()
    {
        // Rounds up, so a part-filled row still counts: with 4 columns, 9 pictures give (9 + 3) /
        // 4 = 3 rows.
        int rows = (cells.Count + columns - 1) / columns;
        var pitch = new SKSizeI(cellWidth + Gap, cellHeight + LabelHeight + Gap);
        // Each pitch holds the gap after its cell, and the extra Gap is the left or top margin.
        // Fewer pictures than columns make a narrower sheet.
        var sheet = new SKBitmap(Gap + Math.Min(columns, cells.Count) * pitch.Width, Gap + rows * pitch.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SheetColor);
        foreach ((int index, (string label, SKBitmap picture)) in cells.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, cellWidth, cellHeight);
            DrawPicture(canvas, cell, picture);
            DrawLabel(canvas, cell, label);
            // Disposed as soon as it is drawn, so one bitmap must not be queued twice.
            picture.Dispose();
        }

        cells.Clear();
        return sheet;
    }

    private void DrawPicture(SKCanvas canvas, SKRect cell, SKBitmap picture)
    {
        using var backing = new SKPaint { Color = CellColor };
        using SKImage image = SKImage.FromBitmap(picture);
        canvas.DrawRect(cell, backing);
        canvas.DrawImage(image, cell.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static void DrawLabel(SKCanvas canvas, SKRect cell, string label)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Inter"), LabelSize) { Subpixel = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Shrinks a caption wider than its cell: 200 wide in a 160 cell gives 14 * 0.8 = 11.2. The
        // inner 1 keeps an empty caption from dividing by zero.
        font.Size *= MathF.Min(1, cell.Width / MathF.Max(1, font.MeasureText(label)));
        canvas.DrawText(label, cell.MidX, cell.Bottom + LabelBaseline, SKTextAlign.Center, font, ink);
    }
}
