using System.Runtime.InteropServices;

namespace Tessmar.Host.Widgets;

/// <summary>The triangles of one graphic, in the local space of its rectangle.</summary>
public sealed class WidgetMesh
{
    private readonly List<WidgetVertex> vertices = [];
    private readonly List<int> indices = [];
    private Atlas atlas = null!;

    public int VertexCount => vertices.Count;

    /// <summary>The screen pixels that a canvas unit has.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The graphic's rectangle.</summary>
    public Rect Rect { get; private set; }

    internal ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal Rect Bounds { get; private set; }

    /// <summary>The rectangle in whole pixels. Its bottom left corner is drawn on a pixel's corner.</summary>
    internal Vector2 PixelSize => Vector2.Round(Rect.Size * PixelsPerUnit);

    internal Atlas Atlas => atlas;

    /// <summary>Adds a vertex of an untextured triangle and answers its index.</summary>
    public int AddVertex(Vector2 position, Color color) => AddVertex(position, color, atlas.White);

    public int AddVertex(Vector2 position, Color color, Vector2 uv)
    {
        Bounds = vertices.Count == 0
            ? new Rect(position, Vector2.Zero)
            : Rect.MinMax(Vector2.Min(Bounds.Min, position), Vector2.Max(Bounds.Max, position));
        vertices.Add(new WidgetVertex(position, uv, color));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

    public void AddRect(Rect rect, Color color) => AddRect(rect, color, new Rect(atlas.White, Vector2.Zero));

    public void AddRect(Rect rect, Color color, Rect uv) => AddRect(rect, color, color, uv);

    internal void AddRect(Rect rect, Color top, Color bottom, Rect uv)
    {
        if (!rect.IsEmpty)
        {
            AddQuad(
                AddVertex(rect.Min, bottom, uv.Min),
                AddVertex(new Vector2(rect.XMin, rect.YMax), top, new Vector2(uv.XMin, uv.YMax)),
                AddVertex(rect.Max, top, uv.Max),
                AddVertex(new Vector2(rect.XMax, rect.YMin), bottom, new Vector2(uv.XMax, uv.YMin)));
        }
    }

    /// <summary>Draws a picture texel for pixel, at a point given in pixels from the rectangle's bottom left.</summary>
    internal void AddPicture<T>(T picture, Vector2 pixel, Color color)
        where T : struct, IAtlasPicture
    {
        AtlasEntry entry = atlas.Get(picture);
        AddRect(FromPixels(new Rect(pixel + entry.Box.Min, entry.Box.Size)), color, entry.Uv);
    }

    internal Rect FromPixels(Rect pixels) => new(Rect.Min + pixels.Min / PixelsPerUnit, pixels.Size / PixelsPerUnit);

    internal void Begin(Rect rect, float pixelsPerUnit, Atlas target)
    {
        (Rect, PixelsPerUnit, atlas, Bounds) = (rect, pixelsPerUnit, target, default);
        vertices.Clear();
        indices.Clear();
    }
}
