namespace Tessmar.Host.Rendering;

/// <summary>What a sampler reads when it has been given no texture.</summary>
internal enum DefaultTexture
{
    White,
    Black,
    Clear,
    Bump,
}
