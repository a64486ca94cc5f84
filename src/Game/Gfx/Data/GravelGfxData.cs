using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>A floor of two blended textures, strewn with small stones. Tile sizes are tank units per repeat.</summary>
public sealed record GravelGfxData
{
    public int XTilesA { get; init; } = 10;
    public int YTilesA { get; init; } = 10;
    public int XTilesB { get; init; } = 10;
    public int YTilesB { get; init; } = 10;
    public Color[] StoneColors { get; init; } = [];
    public int MaxStones { get; init; }
    public StonePlacement StonePlacement { get; init; }
    public string? TextureResourcePathA { get; init; }
    public string? TextureResourcePathB { get; init; }

    /// <summary>The fine sand that decorations blend into at their foot.</summary>
    public string? TextureResourcePathSmoothA { get; init; }

    public string? TextureResourcePathSmoothB { get; init; }

    /// <summary>Makes the four textures on any thread, so that the floor's view only finds them.</summary>
    public void PrepareShared()
    {
        foreach (string? path in (ReadOnlySpan<string?>)[TextureResourcePathA, TextureResourcePathB, TextureResourcePathSmoothA, TextureResourcePathSmoothB])
        {
            if (!string.IsNullOrEmpty(path))
                Resources.Load<Texture2D>(path);
        }
    }
}
