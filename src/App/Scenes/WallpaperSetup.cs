/*
 * Picks the parts of the wallpaper scene: with sample logic neither a manager nor tanks, otherwise
 * the views, a manager made for the wallpaper and a plan for each built-in tank.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using TessmarV2.MR3.Wallpaper;

namespace Marindel.App.Scenes;

/// <summary>Gives the wallpaper the model, its views and its own tanks.</summary>
internal static class WallpaperSetup
{
    /// <summary>
    /// Each name goes to TankPlan.Wallpaper, which has to know it.
    /// </summary>
    private static readonly string[] BuiltInTanks = ["reef", "fresh"];

    public static SceneDefinition Create(bool sampleLogic) => sampleLogic
        ? new(WallpaperScene.Name, () => WallpaperScene.Build(manager: null, builtInTanks: []))
        : new(WallpaperScene.Name, Build, Prepare: () => _ = GameCatalogue.Current);

    private static IEnumerable<SceneObject> Build()
    {
        ViewFactory.Install();
        return WallpaperScene.Build(GameCatalogue.Current.CreateManager(isWallpaper: true), [.. BuiltInTanks.Select(TankPlan.Wallpaper)]);
    }
}
