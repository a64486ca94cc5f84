/*
 * Packs pictures into one square texture and remembers where each one went. A request that misses
 * rasterises the picture and copies it onto a shelf, a horizontal strip filled from left to right.
 * The texture is made and wiped only when it is read while no height is in use. When no shelf
 * fits, all entries are dropped and packing restarts, at twice the size up to the limit, so
 * coordinates hold for one generation only.
 */
using System.Collections;
using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>
/// One texture for every glyph, icon and rounded corner at its real pixel size, so that nearly all widgets share a batch.
/// </summary>
internal sealed class Atlas
{
    private const int FirstSize = 1024;
    private const int LargestSize = 4096;
    private const int Gutter = 1;
    private const int WhitePatch = 4;

    /// <summary>
    /// White even where transparent, because filtering blends neighbouring texels and black ones
    /// would darken a picture's edges.
    /// </summary>
    private static readonly Color32 ClearWhite = new(255, 255, 255, 0);

    private readonly Dictionary<Type, IDictionary> entries = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D? texture;
    /// <summary>
    /// Zero means that the texture must be made or wiped before use, whatever pixels it still
    /// holds.
    /// </summary>
    private int usedHeight;

    /// <summary>Grows when the atlas starts afresh; entries of an earlier generation are void.</summary>
    public int Generation { get; private set; } = 1;

    public int Size { get; private set; } = FirstSize;

    /// <summary>Made when something is first drawn: a world without a screen never pays for it.</summary>
    public Texture2D Texture => usedHeight > 0 ? texture! : Wipe();

    /// <summary>The texture coordinate for untextured triangles.</summary>
    public Vector2 White => new(WhitePatch / 2f / Size);

    public AtlasEntry Get<T>(T picture)
        where T : struct, IAtlasPicture
    {
        if (!entries.TryGetValue(typeof(T), out IDictionary? table))
        {
            entries[typeof(T)] = table = new Dictionary<T, AtlasEntry>();
        }

        // Insert may call Clear, which empties the tables but keeps them, so this one is still the
        // registered table when the entry is stored.
        var known = (Dictionary<T, AtlasEntry>)table;
        if (!known.TryGetValue(picture, out AtlasEntry entry))
        {
            known[picture] = entry = Insert(picture.Rasterise());
        }

        return entry;
    }

    public void Clear()
    {
        foreach (IDictionary table in entries.Values)
        {
            table.Clear();
        }

        shelves.Clear();
        usedHeight = 0;
        Generation++;
    }

    private Texture2D Wipe()
    {
        if (texture?.Width != Size || texture.IsDestroyed)
        {
            texture?.Destroy();
            texture = new Texture2D(Size, Size, mipMaps: false) { Name = "Widget atlas", WrapMode = WrapMode.Clamp };
        }

        Span<Color32> pixels = texture.EditPixels();
        pixels.Fill(ClearWhite);
        for (int y = 0; y < WhitePatch; y++)
        {
            pixels.Slice(y * Size, WhitePatch).Fill(Color.White);
        }

        usedHeight = WhitePatch + Gutter;
        return texture;
    }

    private AtlasEntry Insert(Raster raster)
    {
        // An empty or too large picture gets an entry of zero size, which Get stores like any
        // other.
        if (raster.Width == 0 || Math.Max(raster.Width, raster.Height) > LargestSize / 2)
        {
            return default;
        }

        // Read before a shelf is sought: Wipe reserves the rows of the white patch, which the
        // first shelf would otherwise cover.
        Texture2D target = Texture;
        Shelf? shelf;
        // Ends at the latest in a freshly wiped texture of 4096, where a picture of at most 2048 a
        // side fits.
        while ((shelf = FindShelf(raster.Width + Gutter, raster.Height + Gutter)) is null)
        {
            Size = Math.Min(LargestSize, Size * 2);
            Clear();
            target = Texture;
        }

        int left = shelf.Used;
        shelf.Used += raster.Width + Gutter;
        target.SetPixels(left, shelf.Y, raster.Width, raster.Height, raster.Pixels);
        var size = new Vector2(raster.Width, raster.Height);
        return new AtlasEntry(new Rect(new Vector2(left, shelf.Y) / Size, size / Size), new Rect(raster.Origin, size));
    }

    private Shelf? FindShelf(int width, int height)
    {
        const int Step = 8;
        foreach (Shelf shelf in shelves)
        {
            // A height of 21 accepts shelves up to 21 * 5 / 4 + 8 = 34, so that low pictures don't
            // waste tall shelves. A new shelf for it gets 24, the next multiple of 8.
            if (height <= shelf.Height && shelf.Height <= height * 5 / 4 + Step && shelf.Used + width <= Size)
            {
                return shelf;
            }
        }

        int shelfHeight = (height + Step - 1) / Step * Step;
        if (usedHeight + shelfHeight > Size || width + Gutter > Size)
        {
            return null;
        }

        shelves.Add(new Shelf(usedHeight, shelfHeight));
        usedHeight += shelfHeight;
        return shelves[^1];
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; } = Gutter;
    }
}
