namespace Tessmar.MRE.Persistence;

/// <summary>How a stored texture is encoded.</summary>
public enum TextureFormats
{
    Png,
    JpgSmallest,
    JpgSmall,
    JpgMedium,
    JpgLarge,
    JpgLargest,
}
