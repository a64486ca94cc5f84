namespace Tessmar.Host.Widgets;

/// <summary>A value that describes a small picture completely, and so is its own key in the atlas.</summary>
internal interface IAtlasPicture
{
    Raster Rasterise();
}
