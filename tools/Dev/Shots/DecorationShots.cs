/*
 * Builds one sheet of decoration models per folder of the library, and one of their shop
 * thumbnails. For a model sheet, each decoration is instantiated, posed, measured and passed with
 * its bounds to a Studio, which returns the sheet at the end.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Content.Decorations;
using Marindel3.Gfx;
using Marindel3.Logic;
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Shots;

/// <summary>Contact sheets of the decorations, each standing on a patch of ground.</summary>
internal sealed class DecorationShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        new("decorations-mixed", stage => Sheet(stage, "Mix/")),
        new("decorations-fresh", stage => Sheet(stage, "Fresh/")),
        new("decorations-reef", stage => Sheet(stage, "Salt/")),
        new("thumbnails-decorations", _ => ShopPictures()),
    ];

    private static SKBitmap ShopPictures()
    {
        var sheet = new ContactSheet(12, 160, 160);
        foreach (var prototype in GameCatalogue.Current.Items.All.OfType<DecorationPt>())
        {
            sheet.Add(prototype.UniqueId, Thumbnails.RenderThumbnail(prototype)!.ToBitmap());
        }

        return sheet.Finish();
    }

    private static SKBitmap Sheet(Stage stage, string folder)
    {
        var studio = new Studio(stage, columns: folder == "Fresh/" ? 4 : 6);
        // The folder is matched as the start of the key, by exact case, so "Fresh/" takes in
        // whatever lies below it.
        foreach (var (name, data) in DecorationLibrary.Kinds.Where(kind => kind.Key.StartsWith(folder, StringComparison.Ordinal)))
        {
            var subject = new SceneObject(name);
            data.Instantiate(subject.Transform);
            // Posed before it is measured, so that the bounds fit the pose in the picture.
            // Decorations without this component are left as they are.
            subject.GetComponentInChildren<DynamicDecorationGfx>()?.PoseForThumbnail();
            // Joins the bounds of all renderers. A decoration without any would fail here, since
            // Aggregate has no starting value.
            var bounds = subject.GetComponentsInChildren<Renderer>().Select(renderer => renderer.Bounds)
                .Aggregate((a, b) => a.Including(b));
            // Moves the lower edge to the ground: a height range of 0.4 to 1.5 becomes 0 to 1.5.
            studio.Add(name, subject, Bounds.MinMax(bounds.Min with { Y = 0f }, bounds.Max));
        }

        return studio.Finish();
    }
}
