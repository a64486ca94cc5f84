namespace Tessmar.Host.Rendering;

/// <summary>The shape of a light.</summary>
public enum LightType
{
    /// <summary>Shines in all directions and fades out at its range.</summary>
    Point,

    /// <summary>Shines along its forward axis, equally everywhere.</summary>
    Directional,
}
