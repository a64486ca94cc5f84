namespace Tessmar.Host.Rendering;

/// <summary>A picture that shaders can read: eight bits each of red, green, blue and alpha, with v = 0 at the bottom.</summary>
public abstract class Texture : GraphicsAsset
{
    private protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Sets both directions; reads the horizontal one.</summary>
    public WrapMode WrapMode
    {
        get => WrapModeU;
        set => WrapModeU = WrapModeV = value;
    }

    public WrapMode WrapModeU { get; set; }

    public WrapMode WrapModeV { get; set; }

    /// <summary>Above one, keeps the picture sharp at a slant, on devices that can afford it.</summary>
    public int AnisoLevel { get; set; } = 1;

    /// <summary>Whether smaller copies are kept, so that the picture does not shimmer at a distance.</summary>
    public bool HasMipMaps { get; set; }
}
