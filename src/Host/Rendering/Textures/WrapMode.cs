namespace Tessmar.Host.Rendering;

/// <summary>What a texture shows outside 0 to 1.</summary>
public enum WrapMode
{
    Repeat,
    Clamp,
    Mirror,
}
