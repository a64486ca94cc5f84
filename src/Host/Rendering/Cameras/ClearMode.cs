namespace Tessmar.Host.Rendering;

/// <summary>What a camera does to its target before it draws.</summary>
public enum ClearMode
{
    SolidColor,

    /// <summary>As a solid colour, with the sky box over it if there is one.</summary>
    SkyBox,

    /// <summary>Keeps the picture, and draws in front of it.</summary>
    Depth,

    Nothing,
}
