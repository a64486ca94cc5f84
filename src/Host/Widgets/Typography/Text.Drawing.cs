/*
 * Turns the shaped text into glyph pictures on a mesh. OnPopulateMesh settles the size with Fit,
 * whose last check also leaves the shared Shaped text wrapped for that size, and then adds up to
 * three layers from back to front: shadow, outline, letters. AddLayer places the lines in shares
 * of the font size, y up, and switches to pixels when it builds the pen, which AddGlyphs moves
 * along one line.
 */
namespace Tessmar.Host.Widgets;

public sealed partial class Text
{
    /// <summary>Half the height of a capital. Centring capitals, not a face's own metrics, puts all scripts on one line.</summary>
    private const float HalfCapHeight = 0.355f;

    /// <summary>Below this pixel size, uneven spacing shows, so glyphs are drawn at thirds of a pixel.</summary>
    private const float SubpixelLimit = 36;

    private ShapedText? ellipsis;

    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
        float size = Fit();
        float scale = mesh.PixelsPerUnit;
        if (Shadow.Color.A > 0)
        {
            AddLayer(mesh, size, new Ink(Faded(Shadow.Color), Shadow.Offset * scale, Outline.Width * scale, Shadow.Blur * scale));
        }

        if (Outline.Color.A > 0 && Outline.Width > 0)
        {
            AddLayer(mesh, size, new Ink(Faded(Outline.Color), Vector2.Zero, Outline.Width * scale, 0));
        }

        AddLayer(mesh, size, new Ink(Color, Vector2.Zero, 0, 0));
    }

    private void AddLayer(WidgetMesh mesh, float size, Ink ink)
    {
        Vector2 room = RectTransform.Rect.Size / size;
        Vector2 alignment = Alignment.ToPoint();
        float pixelSize = size * mesh.PixelsPerUnit;
        int count = Shaped.Lines.Count;
        if (Truncate)
        {
            // The first line takes one font size and each further one a LineHeight. With room for
            // 3 sizes and a LineHeight of 1.25, (3 - 1 + 0.05) / 1.25 is 1.64, so 1 + 1 = 2 lines
            // stay. One line stays however low the rectangle is.
            count = Math.Min(count, Math.Max(1, (int)((room.Y - 1 + Tolerance) / LineHeight) + 1));
        }

        float top = room.Y - (room.Y - count * LineHeight) * (1 - alignment.Y);
        for (int i = 0; i < count; i++)
        {
            TextLine line = Shaped.Lines[i];
            // The last line shown also gets the dots when lines below it are dropped, even if it
            // would fit by itself.
            bool cut = Truncate && (line.Width > room.X + Tolerance || (i == count - 1 && count < Shaped.Lines.Count));
            ShapedText? dots = cut ? ShapeEllipsis() : null;
            line = dots is null ? line : Shaped.Shorten(line, room.X - dots.Width);

            float left = (room.X - line.Width - (dots?.Width ?? 0)) * alignment.X;
            Vector2 pen = new Vector2(left, top - (i + 0.5f) * LineHeight - HalfCapHeight) * pixelSize;
            // Rounding the offset apart from the pen moves every line of a shadow by the same
            // whole number of pixels.
            pen = Vector2.Round(pen) + Vector2.Round(ink.Offset);
            AddGlyphs(mesh, Shaped, line, pen, pixelSize, ink);
            if (dots is not null)
            {
                AddGlyphs(mesh, dots, dots.Lines[0], pen + new Vector2(line.Width * pixelSize, 0), pixelSize, ink);
            }
        }
    }

    private static void AddGlyphs(WidgetMesh mesh, ShapedText text, TextLine line, Vector2 pen, float pixelSize, Ink ink)
    {
        float steps = pixelSize < SubpixelLimit && ink.Blur == 0 ? 3 : 1;
        for (int i = line.Start; i < line.End; i++)
        {
            ShapedGlyph glyph = text.Glyphs[i];
            Vector2 at = pen + glyph.Offset * pixelSize;
            pen.X += glyph.Advance * pixelSize;
            if (text.IsBlank(i))
            {
                continue;
            }

            // With 3 steps, an x of 10.4 becomes step 31: the picture goes to pixel 10 and is
            // itself drawn a third of a pixel further right. With 1 step that fraction is zero.
            float step = MathF.Round(at.X * steps);
            float x = MathF.Floor(step / steps);
            float grow = ink.Grow + glyph.Thicken * pixelSize / 2;
            var picture = new GlyphPicture(glyph.Face, glyph.Id, pixelSize, (step - x * steps) / steps, grow, ink.Blur);
            mesh.AddPicture(picture, new Vector2(x, MathF.Round(at.Y)), ink.Color);
        }
    }

    private ShapedText ShapeEllipsis()
    {
        ellipsis ??= new ShapedText();
        // Shaped anew on each call, so that a changed Font reaches the dots too. The endless width
        // keeps them on the one line that AddLayer takes.
        ellipsis.Shape("…", Font);
        ellipsis.Wrap(float.MaxValue);
        return ellipsis;
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A);

    /// <summary>How one layer of the letters is drawn, in pixels.</summary>
    private readonly record struct Ink(Color Color, Vector2 Offset, float Grow, float Blur);
}
