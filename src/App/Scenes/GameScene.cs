/*
 * Describes the game's scene as two root objects: one carries the logic, the other the interface,
 * which reaches the logic and the outside services through a DataExchangeImplementation. Create
 * only captures the choices; the objects and services are made when the scene's build function
 * runs. Sample logic replaces the model alone, and the outside services are connected either way.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Gfx;
using Marindel3.Offline;
using Marindel3.Offline.Profile;
using Tessmar.Host.Storage;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI;

namespace Marindel.App.Scenes;

/// <summary>The game itself: the model with its views, and the interface with the services.</summary>
internal static class GameScene
{
    private const string Name = "Marindel3";

    /// <summary>
    /// The preparing step only reads the catalogue that Build goes on to use; sample logic does
    /// without it and gets no such step.
    /// </summary>
    public static SceneDefinition Create(bool sampleLogic, Func<OutsideServices, OutsideServices> replaceOutside) => new(
        Name,
        () => WithInterface(sampleLogic ? BuildSample() : Build(), replaceOutside(ConnectOutside())),
        Prepare: sampleLogic ? null : () => _ = GameCatalogue.Current);

    private static DataExchangeToLogicBase Build()
    {
        ViewFactory.Install();
        var model = new SceneObject("Manager", active: false);
        model.Add(GameCatalogue.Current.CreateManager());
        return model.Add(new DataExchangeToLogic { MiniGames = new MiniGameScenes() });
    }

    private static DataExchangeToLogicBase BuildSample() => SceneObject.Inactive("Sample logic").AddComponent<DataExchangeToLogicDummy>();

    private static SceneObject[] WithInterface(DataExchangeToLogicBase logic, OutsideServices outside)
    {
        // Inactive like the logic's object, and nothing in this class activates either of them.
        var ui = new SceneObject("Interface", active: false);
        ui.Add(new UIManagerMR3 { DataExchange = new DataExchangeImplementation(logic, outside) });
        return [logic.SceneObject, ui];
    }

    private static OutsideServices ConnectOutside()
    {
        // The one profile serves as game services and as friends, just as the one ad object below
        // fills three roles, so whatever state they hold is shared.
        LocalProfile profile = OnlineStandIns.OpenProfile();
        var ads = new EmptyAdNetwork();
        return new OutsideServices
        {
            Analytics = new LocalAnalyticsLog(Path.Combine(UserFolders.Current.Data, "events.log")),
            Server = OnlineStandIns.Connect(RemoteSettings.OfEmbeddedServer),
            GameServices = profile,
            Friends = profile,
            Consent = new NoConsentRequired(),
            FullScreenAds = ads,
            AdPlacements = ads,
            RealWorldRewards = ads,
        };
    }
}
