namespace Tessmar.Host.Rendering;

/// <summary>
/// A texture whose pixels live in memory, bottom row first. Changes reach the device when it is next drawn. One that need not keep
/// its pixels lets go of them once the device has them, and has them read back if they are asked for again.
/// </summary>
public sealed partial class Texture2D : Texture
{
    private static readonly WorldLocal<StockTextures> Stock = new(() => new StockTextures());

    private Color32[]? pixels;

    /// <summary>Makes a transparent black texture.</summary>
    public Texture2D(int width, int height, bool mipMaps = true)
        : base(width, height)
    {
        pixels = new Color32[checked(width * height)];
        HasMipMaps = mipMaps;
    }

    public static Texture2D White => Stock.Value.White;

    public static Texture2D Black => Stock.Value.Black;

    public static Texture2D Clear => Stock.Value.Clear;

    /// <summary>The normal map of a smooth surface.</summary>
    public static Texture2D FlatNormal => Stock.Value.FlatNormal;

    public ReadOnlySpan<Color32> Pixels => Own;

    /// <summary>
    /// Unset for a large picture that is only drawn: a software renderer keeps the device's copy in memory too, so keeping both
    /// doubles the cost. Reading it back is only possible on the thread that draws.
    /// </summary>
    public bool KeepsPixels { get; set; } = true;

    /// <summary>
    /// Makes the texture again, for one that need not keep its pixels. When the world ends, they are then left to go with the
    /// device's copy rather than read back, and made again should anyone ask for them later.
    /// </summary>
    public Func<Texture2D>? Remake { get; set; }

    /// <summary>False while the only copy of the pixels is on the device, or nowhere but in <see cref="Remake"/>.</summary>
    internal bool HoldsPixels => pixels is not null;

    /// <summary>The rows written since the device last took them; none when <c>From</c> is not below <c>To</c>.</summary>
    internal (int From, int To) ChangedRows { get; set; }

    public static Texture2D Solid(Color color) => Generate(1, 1, _ => color, mipMaps: false);

    /// <summary>Makes a texture from a function of the texture coordinates of each pixel's centre.</summary>
    public static Texture2D Generate(int width, int height, Func<Vector2, Color> colorAt, bool mipMaps = true)
    {
        var texture = new Texture2D(width, height, mipMaps);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texture.Own[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        }

        return texture;
    }

    /// <summary>The pixels, to be written at once; ask again for a later change.</summary>
    public Span<Color32> EditPixels()
    {
        MarkChanged(0, Height);
        return Own;
    }

    /// <summary>Like <see cref="EditPixels"/>, for workers that write rows of their own at the same time.</summary>
    public Memory<Color32> EditPixelMemory()
    {
        MarkChanged(0, Height);
        return Own;
    }

    /// <summary>The colour of a pixel; coordinates outside the texture follow its wrap mode.</summary>
    public Color GetPixel(int x, int y) => Own[Wrap(y, Height, WrapModeV) * Width + Wrap(x, Width, WrapModeU)];

    /// <summary>The smoothly filtered colour at texture coordinates.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        (float x, float y) = (u * Width - 0.5f, v * Height - 0.5f);
        (int left, int bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        Color below = Color.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), x - left);
        Color above = Color.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), x - left);
        return Color.Lerp(below, above, y - bottom);
    }

    public void SetPixel(int x, int y, Color color) => SetPixels(x, y, 1, 1, [color]);

    public void SetPixels(ReadOnlySpan<Color32> colors) => SetPixels(0, 0, Width, Height, colors);

    /// <summary>Writes a block whose bottom left corner is at x, y.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> colors)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height || colors.Length != width * height)
        {
            throw new ArgumentException($"{colors.Length} pixels as {width}x{height} at {x}, {y} do not fit a {Width}x{Height} texture.");
        }

        for (int row = 0; row < height; row++)
        {
            colors.Slice(row * width, width).CopyTo(Own.AsSpan((y + row) * Width + x));
        }

        MarkChanged(y, y + height);
    }

    /// <summary>
    /// Divides the colours by their alpha. What a camera draws over a transparent background comes out multiplied by it, and would
    /// otherwise show a dark fringe.
    /// </summary>
    public void Unpremultiply()
    {
        foreach (ref Color32 pixel in EditPixels())
        {
            if (pixel.A is > 0 and < byte.MaxValue)
            {
                Color color = pixel;
                pixel = new Color(color.R / color.A, color.G / color.A, color.B / color.A, color.A);
            }
        }
    }

    public void MakeOpaque()
    {
        foreach (ref Color32 pixel in EditPixels())
        {
            pixel.A = byte.MaxValue;
        }
    }

    private static int Wrap(int index, int size, WrapMode mode)
    {
        int withinTwo = ((index % (2 * size)) + 2 * size) % (2 * size);
        return mode switch
        {
            WrapMode.Clamp => Math.Clamp(index, 0, size - 1),
            WrapMode.Mirror => withinTwo < size ? withinTwo : 2 * size - 1 - withinTwo,
            _ => withinTwo % size,
        };
    }

    /// <summary>Called once the device has every pixel.</summary>
    internal void LetGoOfPixels()
    {
        if (!KeepsPixels)
        {
            pixels = null;
        }
    }

    /// <summary>Called with the device's copy before it is freed while the texture lives on.</summary>
    internal void TakeBackPixels(Color32[] copy) => pixels ??= copy;

    private Color32[] Own => pixels ??= (Gpu is GpuTexture { HoldsPixels: true } copy ? copy.ReadPixels(this) : Remade())
        ?? throw new InvalidOperationException($"The pixels of {this} are neither in memory nor on the device.");

    private Color32[]? Remade()
    {
        if (Remake?.Invoke() is not { } again)
        {
            return null;
        }

        return again.Width == Width && again.Height == Height
            ? again.Own
            : throw new InvalidOperationException($"{this} was made again at {again.Width}x{again.Height}.");
    }

    private void MarkChanged(int from, int to) =>
        ChangedRows = ChangedRows.From < ChangedRows.To ? (Math.Min(ChangedRows.From, from), Math.Max(ChangedRows.To, to)) : (from, to);

    private sealed class StockTextures
    {
        public Texture2D White { get; } = Solid(Color.White);

        public Texture2D Black { get; } = Solid(Color.Black);

        public Texture2D Clear { get; } = Solid(Color.Clear);

        public Texture2D FlatNormal { get; } = Solid(new Color(0.5f, 0.5f, 1, 1));
    }
}
