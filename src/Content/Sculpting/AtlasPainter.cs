using Tessmar.Host.Rendering;

namespace Marindel3.Content.Sculpting;

/// <summary>
/// Paints a texture region by region. The gutters take the colour of the nearest region's edge, so mip maps show no seams.
/// </summary>
internal static class AtlasPainter
{
    /// <summary>Each region is painted by "along" (its v) and "around" (its u), from several threads at once.</summary>
    public static Texture2D Paint(int width, int height, params (Rect Atlas, Func<float, float, Color> ColorAt)[] regions)
    {
        var pixels = new Color32[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                Vector2 uv = new Vector2(x + 0.5f, y + 0.5f) / new Vector2(width, height);
                (Rect atlas, Func<float, float, Color> colorAt) = regions[Nearest(regions, uv)];
                Vector2 place = (Vector2.Clamp(uv, atlas.Min, atlas.Max) - atlas.Min) / atlas.Size;
                pixels[y * width + x] = colorAt(place.Y, place.X);
            }
        });

        var texture = new Texture2D(width, height) { WrapMode = WrapMode.Clamp };
        texture.SetPixels(pixels);
        return texture;
    }

    private static int Nearest((Rect Atlas, Func<float, float, Color> ColorAt)[] regions, Vector2 uv)
    {
        (int nearest, float least) = (0, float.MaxValue);
        for (int i = 0; i < regions.Length && least > 0; i++)
        {
            float distance = Vector2.DistanceSquared(uv, Vector2.Clamp(uv, regions[i].Atlas.Min, regions[i].Atlas.Max));
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
