using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>What a background shows, and the wall it is shown on in a round tank.</summary>
public sealed record BackgroundGfxData
{
    public int RoundCircleSteps { get; init; } = 32;
    public int RoundHeightSteps { get; init; } = 2;
    public float RoundBottomY { get; init; } = -3;
    public float RoundHeight { get; init; } = 16;
    public float RoundRadius { get; init; } = 20;

    /// <summary>How often the texture goes round the wall; below 2 means once.</summary>
    public int RoundTexRepeat { get; init; }

    public bool IsGradient { get; init; }

    /// <summary>The top of the gradient, and the colour of the fog whether or not there is a gradient.</summary>
    public Color TopColor { get; init; }

    public Color BottomColor { get; init; }
    /// <summary>How strongly shafts of light fall across it, from 0 to about 1.</summary>
    public float Shafts { get; init; } = 0.5f;

    public string? TextureResourcePath { get; init; }

    /// <summary>Makes the texture on any thread, so that the backdrop's view only finds it.</summary>
    public void PrepareShared()
    {
        if (!IsGradient && !string.IsNullOrEmpty(TextureResourcePath))
            Resources.Load<Texture2D>(TextureResourcePath);
    }
}
