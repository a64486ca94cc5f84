using Tessmar.Host.Rendering;

namespace Marindel3.Content.Scenery;

/// <summary>Makes painted textures known as resources.</summary>
internal static class Pictures
{
    // With nothing to show them on, they only have to exist.
    private const int UnseenHeight = 16;

    public static string Register(string path, int height, Func<int, Texture2D> paint)
    {
        Func<Texture2D> fullSize = PictureCache.Announce(path, () => paint(height));
        return LazyAssets.Offer(path, () => Graphics.Device is null ? paint(UnseenHeight) : fullSize());
    }
}
