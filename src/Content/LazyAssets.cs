using Tessmar.Host.Rendering;

namespace Marindel3.Content;

/// <summary>Meshes and textures that are only generated when somebody first loads them.</summary>
internal static class LazyAssets
{
    /// <summary>Registers an asset and gives its path back.</summary>
    public static string Offer(string path, Func<Asset> create)
    {
        Resources.Register(path, () =>
        {
            Asset asset = create();
            asset.Name = path;
            return asset;
        });
        return path;
    }

    /// <summary>Likewise, for a texture that is worth keeping in the <see cref="PictureCache"/>.</summary>
    public static string OfferPicture(string path, Func<Texture2D> paint) => Offer(path, PictureCache.Announce(path, paint));
}
