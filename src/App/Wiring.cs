using Marindel.App.Scenes;
using Marindel3.Content.Fish;
using Marindel3.Content.MiniGames;
using Marindel3.Content.Scenery;
using Marindel3.Content.Sounds;
using Marindel3.Offline.Profile;
using Marindel3.Offline.Server;
using Tessmar.Host.Storage;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.Start;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Network;
using TessmarV2.Persistence;

namespace Marindel.App;

/// <summary>
/// The one place where the layers are put together. It works on the current world and asks nothing of a window, so the launcher,
/// the developer tool and the play tests all start the same game.
/// </summary>
public static class Wiring
{
    /// <summary>Reads every section of the settings once, so that a mistake stops the start rather than a feature later on.</summary>
    public static void CheckSettings(SettingsFile settings)
    {
        settings.Get<PersistenceSecrets>();
        settings.Get<ServerOptions>().Validate();
        settings.Get<LocalServerOptions>();
        settings.Get<ProfileOptions>();
        settings.Get<SocialOptions>();
        settings.Get<LinkOptions>();
        settings.Get<SampleSecrets>();
    }

    /// <summary>Makes resources and templates known. Nothing is generated before it is used.</summary>
    public static void RegisterContent()
    {
        WindowTemplates.Register();
        SoundLibrary.Register();
        EggPicture.Register();
        SceneryLibrary.Register();
        MiniGameLibrary.Register();
    }

    /// <summary>Loads the first scene. The world's folders and settings must be set, and its content registered.</summary>
    /// <param name="frontEnd">Which scene.</param>
    /// <param name="replaceOutside">Puts other services, such as an ad network, in the place of the stand-ins.</param>
    public static void StartGame(FrontEnd frontEnd = default, Func<OutsideServices, OutsideServices>? replaceOutside = null)
    {
        SceneDefinition scene = frontEnd.Wallpaper
            ? WallpaperSetup.Create(frontEnd.SampleLogic)
            : GameScene.Create(frontEnd.SampleLogic, replaceOutside ?? (standIns => standIns));
        Scene.Register(Startup.Before(scene.Name));
        Scene.Register(scene);
        Scene.Load(0);
    }
}
