namespace Tessmar.Host.Widgets;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of the picture shows, undistorted.</summary>
    Contain,

    /// <summary>The rectangle is filled, undistorted, and the rest is cropped.</summary>
    Cover,

    Stretch,
}
