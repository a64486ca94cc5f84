using Tessmar.Host.Rendering;

namespace Marindel3.Content.Fish;

/// <summary>
/// Paints the three textures of a species. Every texel is traced back to its point on the fish and painted there, so markings
/// are drawn in the plain side view and come out undistorted whatever the shape.
/// </summary>
internal static class FishTextures
{
    private const int Width = 512;
    private const int Height = 384;
    private static readonly Vector2 AtlasGutter = new(0.01f, 0.025f);

    /// <summary>Colour, with gloss in the alpha channel.</summary>
    public static Texture2D PaintBody(FishShape shape) => Paint(Width, Height, new BodyPainter(shape).ColorAt);

    public static Texture2D PaintFins(FishShape shape)
    {
        FinPainter[] painters = FinPainters(shape);
        return Paint(Width, Height, uv => FinAt(painters, uv) is var pigment ? Color.From(pigment.Color, pigment.Opacity) : default);
    }

    /// <summary>The masks by which children are mixed: markings of the body in red, of the fins in green, and the head in blue.</summary>
    public static Texture2D PaintMerge(FishShape shape)
    {
        var body = new BodyPainter(shape);
        FinPainter[] fins = FinPainters(shape);
        return Paint(Width / 2, Height / 3, uv =>
        {
            (float marking, float head) = body.MasksAt(uv);
            return new Color(marking, FinAt(fins, uv).Marking, head);
        });
    }

    private static FinPainter[] FinPainters(FishShape shape)
    {
        Marking[] markings = Marking.AllOf(shape.Look);
        return [.. shape.Fins.Select(fin => new FinPainter(shape, fin, markings))];
    }

    private static Pigment FinAt(FinPainter[] painters, Vector2 uv)
    {
        foreach (FinPainter painter in painters)
        {
            Rect atlas = painter.Sheet.Atlas;
            if (Rect.MinMax(atlas.Min - AtlasGutter, atlas.Max + AtlasGutter).Contains(uv))
            {
                return painter.PaintAt(uv);
            }
        }

        return new Pigment(new Vector4(0.5f, 0.5f, 0.5f, 0f));
    }

    private static Texture2D Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new Color32[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        });

        var texture = new Texture2D(width, height) { WrapMode = WrapMode.Clamp };
        texture.SetPixels(pixels);
        return texture;
    }
}
