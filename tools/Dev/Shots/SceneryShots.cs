/*
 * Draws two contact sheets from the item catalogue, one of background pictures and one of
 * thumbnails. Neither uses the stage: the textures are turned into bitmaps directly and labelled
 * with the item's id.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Marindel3.Logic;
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Shots;

/// <summary>Contact sheets of the backgrounds, and of the thumbnails of everything that furnishes a tank.</summary>
internal sealed class SceneryShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("backgrounds", _ => Backgrounds()),
        new("thumbnails-scenery", _ => Swatches()),
    ];

    /// <summary>
    /// Read through a property, so the catalogue is not touched until a sheet is drawn and listing
    /// the shots stays cheap.
    /// </summary>
    private static IEnumerable<ItemPt> Items => GameCatalogue.Current.Items.All;

    private static SKBitmap Backgrounds()
    {
        var sheet = new ContactSheet(3, 640, 320);
        foreach (BackgroundPt background in Items.OfType<BackgroundPt>())
        {
            // A background whose texture is not found is left out and takes up no cell.
            if (SharedAssets.GetTexture(background.GfxData.TextureResourcePath) is { } picture)
                sheet.Add(background.UniqueId, picture.ToBitmap());
        }

        return sheet.Finish();
    }

    private static SKBitmap Swatches()
    {
        var sheet = new ContactSheet(8, 220, 220);
        foreach (ItemPt item in Items.Where(item => item is AquariumPt or BackgroundPt or GravelPt or LightPt))
        {
            // The type test also drops items for which no Texture2D comes back, null included.
            if (Thumbnails.RenderThumbnail(item) is Texture2D picture)
                sheet.Add(item.UniqueId, picture.ToBitmap());
        }

        return sheet.Finish();
    }
}
