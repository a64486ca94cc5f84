namespace Tessmar.Host.Rendering;

/// <summary>How the edges in the screen's picture are smoothed.</summary>
public enum AntiAliasing
{
    None,

    /// <summary>A blur along the edges of the finished picture: what a software renderer can afford.</summary>
    EdgeFilter,

    /// <summary>Four samples a pixel: the choice on a graphics card.</summary>
    Multisample,
}
