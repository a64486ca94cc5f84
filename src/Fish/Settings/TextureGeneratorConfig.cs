namespace Finwork3;

/// <summary>How large a fish's textures are, in pixels a side, and how they are kept.</summary>
public sealed record TextureGeneratorConfig
{
    public int ColorTexSize { get; init; } = 512;

    public int BumpTexSize { get; init; } = 512;

    public int ReflectionTexSize { get; init; } = 512;

    /// <summary>A layer that nothing else is on.</summary>
    public int TextureRenderLayer { get; init; } = 31;

    /// <summary>None to keep no files.</summary>
    public string? PersistTextureFolder { get; init; }

    /// <summary>The number of species held in memory.</summary>
    public int TextureCacheSize { get; init; }

    public int GetSizeForType(FishTextureType type) => type switch
    {
        FishTextureType.Color => ColorTexSize,
        FishTextureType.Bump => BumpTexSize,
        _ => ReflectionTexSize,
    };
}
