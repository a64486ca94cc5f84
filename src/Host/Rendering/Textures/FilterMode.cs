namespace Tessmar.Host.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum FilterMode
{
    Point,

    /// <summary>Smooth, from the nearest mip map.</summary>
    Bilinear,

    /// <summary>Smooth between mip maps too.</summary>
    Trilinear,
}
