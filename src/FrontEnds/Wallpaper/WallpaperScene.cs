using Marindel3.Logic;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Analytics;
using TessmarV2.Input;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Settings;
using TessmarV2.UI.General;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.Wallpaper;

/// <summary>The wallpaper's scene: a tank, a sign that data is being read, and one line of text.</summary>
public static class WallpaperScene
{
    public const string Name = "LiveWallpaper";

    private const float FadeSeconds = 0.12f;

    /// <param name="manager">None to run on sample tanks, which show nothing.</param>
    /// <param name="builtInTanks">What plays while no game has handed its tanks over.</param>
    public static IEnumerable<SceneObject> Build(Manager? manager, IReadOnlyList<ByteArrayP> builtInTanks)
    {
        SettingsHandler.Instance.AnalyticsSettings = new AnalyticsSettings(service: null, logHostkitExceptions: true) { IsEnabled = true };
        SettingsHandler.Instance.AnalyticsSettings.Init(force: false);
        if (manager is not null)
        {
            const GestureTypes Gestures = GestureTypes.Tap | GestureTypes.Pinch | GestureTypes.Pan | GestureTypes.Touch;
            new InputSettings(Gestures, new InputBlockingSettings(blockModalOverlay: true), new TankGestures()).Init(force: false);
            Manager.ExchangeRecords = new ExchangeRecords();
            yield return SceneObject.Inactive("Manager").Add(manager).SceneObject;
        }

        var wallpaper = new WallpaperManager(manager is null ? new SampleWallpaperLogic() : new WallpaperDataExchangeToLogic(builtInTanks));
        wallpaper.PleaseWait = new SmoothEnabler { DurationInSeconds = FadeSeconds };
        Layer(
            Icon("clock").Add(wallpaper.PleaseWait).Pin(Anchor.TopRight, Theme.Space.Large, Theme.Space.Large),
            Body().As(out wallpaper.Info).OverWater().Centered().Dock(Anchor.Bottom, Theme.Space.Huge * 2))
            .Untouchable()
            .AddTo(Canvas.Create().Transform);
        yield return SceneObject.Inactive("Wallpaper").Add(wallpaper).SceneObject;
    }
}
