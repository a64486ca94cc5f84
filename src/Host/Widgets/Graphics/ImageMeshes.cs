/*
 * Adds pictures cut into nine pieces, partly revealed or rounded at the corners to the caller's
 * mesh, and keeps nothing between calls. Slices and straight fills are rectangles, while the
 * clockwise fill and the rounded shape are fans around a center vertex. The fans take their
 * vertices from AddPoint, which derives texture coordinates from positions, and rely on
 * consecutive vertex indices.
 */
using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>The triangles of pictures that are more than one quad.</summary>
internal static class ImageMeshes
{
    public static void AddSliced(WidgetMesh mesh, Sprite sprite, Color color)
    {
        (Rect area, Rect uv, Vector2 texels) = (mesh.Rect, sprite.UvRect, sprite.Rect.Size);
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        // Borders take one unit per texel until they no longer fit: 10 and 10 in a width of 16
        // give 0.8, so each is 8 wide and the middle is empty. Sharing one factor between the axes
        // keeps the corners undistorted.
        float shrink = Math.Min(1, Math.Min(area.Width / (low + high).X, area.Height / (low + high).Y));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low / texels * uv.Size, uv.Max - high / texels * uv.Size, uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                mesh.AddRect(Cell(lines, column, row), color, Cell(uvs, column, row));
            }
        }
    }

    public static void AddFilled(WidgetMesh mesh, Rect area, Rect uv, ImageFill method, float amount, Color color)
    {
        if (method != ImageFill.Clockwise)
        {
            Vector2 share = method == ImageFill.FromLeft ? new Vector2(amount, 1) : new Vector2(1, amount);
            mesh.AddRect(new Rect(area.Min, area.Size * share), color, new Rect(uv.Min, uv.Size * share));
            return;
        }

        // A fan in eighths of a turn, so that every corner of the rectangle is one of its points.
        int center = AddPoint(mesh, area, uv, area.Center, color);
        // An amount of 0.3 gives points at 0, 1/8, 2/8 and 0.3 of a turn, hence three triangles; 0
        // gives one point and no triangle.
        for (int eighth = 0; eighth < amount * 8 + 1; eighth++)
        {
            (float x, float y) = MathF.SinCos(Math.Min(eighth / 8f, amount) * MathF.Tau);
            // Dividing by the larger part moves the point from a circle to a square's edge: an
            // eighth of a turn becomes (1, 1), a corner.
            Vector2 onEdge = new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
            int point = AddPoint(mesh, area, uv, area.Center + onEdge * area.Size / 2, color);
            if (eighth > 0)
            {
                mesh.AddTriangle(center, point - 1, point);
            }
        }
    }

    /// <summary>A fan with a rim one pixel wide that fades out, for a smooth edge.</summary>
    public static void AddRounded(WidgetMesh mesh, Rect area, Rect uv, float radius, Color color)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        float halfPixel = 0.5f / mesh.PixelsPerUnit;
        // A radius of 16 pixels gives 5 steps a corner; one of 400 is held at 16.
        int steps = Math.Clamp((int)MathF.Sqrt(radius * mesh.PixelsPerUnit) + 1, 2, 16);
        int count = 4 * (steps + 1);
        int center = AddPoint(mesh, area, uv, area.Center, color);
        for (int i = 0; i < count; i++)
        {
            int corner = i / (steps + 1);
            (float y, float x) = MathF.SinCos((corner + i % (steps + 1) / (float)steps) * MathF.PI / 2);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            Vector2 hub = area.Center + side * (area.Size / 2 - new Vector2(radius));
            int inner = AddPoint(mesh, area, uv, hub + new Vector2(x, y) * (radius - halfPixel), color);
            AddPoint(mesh, area, uv, hub + new Vector2(x, y) * (radius + halfPixel), color.WithAlpha(0));

            // Rim vertices come in pairs, inner then outer, so the next index is known before its
            // vertex exists. The remainder joins the last pair to the first.
            int next = center + 1 + 2 * ((i + 1) % count);
            mesh.AddTriangle(center, inner, next);
            mesh.AddQuad(inner, inner + 1, next + 1, next);
        }
    }

    /// <summary>
    /// The outer rim lies half a pixel beyond the area; the clamp keeps it from sampling outside
    /// the given texture rectangle.
    /// </summary>
    private static int AddPoint(WidgetMesh mesh, Rect area, Rect uv, Vector2 point, Color color) =>
        mesh.AddVertex(point, color, uv.Min + Vector2.Clamp((point - area.Min) / area.Size, Vector2.Zero, Vector2.One) * uv.Size);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.MinMax(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
