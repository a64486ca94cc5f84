/*
 * Reads the data handed over by the game when the wallpaper comes into view, plays a tank and
 * shows a line of text about the outcome. Start and OnApplicationPause both lead to
 * OnVisibilityChanged, which starts ReadGameData. The read runs on the main thread after a short
 * delay, calling Play and then Report, and schedules a second look. LastInjectionResult is set in
 * Play and logged in Report, so that order matters.
 */
using Tessmar.Host.Widgets;
using TessmarV2.Analytics;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Settings;
using TessmarV2.Threading;
using TessmarV2.UI.General;

namespace TessmarV2.MR3.Wallpaper;

/// <summary>Looks for the game's data whenever the wallpaper comes into view, plays a tank, and says so if the data is of no use.</summary>
public sealed class WallpaperManager(IWallpaperLogic logic) : Component
{
    private const float ForceEventAllSeconds = 7200;
    private const float SecondsForIndicator = 0.12f;
    private const float SecondsBeforeSecondLook = 3;

    internal SmoothEnabler PleaseWait = null!;
    internal Text Info = null!;

    private readonly HandOver handOver = new();
    /// <summary>
    /// Set only when becameVisible is logged, so it marks the last logged appearance. Its default
    /// lies far in the past, so the first appearance is logged.
    /// </summary>
    private DateTime lastVisibleTime;
    private WallpaperReadResults? lastReadResult;
    private int tryingAgainCount;

    public IWallpaperLogic Logic { get; } = logic;

    public InjectGameDataResults LastInjectionResult { get; private set; }

    private static IAnalyticsHandler? Analytics => SettingsHandler.Instance.AnalyticsSettings?.Get();

    public void OnVisibilityChanged(bool visible)
    {
        if (!visible)
            return;

        ReadGameData(tryAgainAfterSomeTime: true);
        if ((Time.UtcNow - lastVisibleTime).TotalSeconds < ForceEventAllSeconds)
            return;

        lastVisibleTime = Time.UtcNow;
        Analytics?.LogEvent("becameVisible");
    }

    protected override void Start() => OnVisibilityChanged(true);

    protected override void OnApplicationPause(bool paused) => OnVisibilityChanged(!paused);

    private static string GetText(InjectGameDataResults result) => Texts.Get(result switch
    {
        InjectGameDataResults.InvalidData => "wallpaper.mr3data.invalid",
        InjectGameDataResults.SuccessButNeverGameVersion => "wallpaper.mr3data.updateneeded",
        _ => "wallpaper.mr3data.other",
    });

    private void ReadGameData(bool tryAgainAfterSomeTime)
    {
        PleaseWait.SetEnabled(true);
        // The read runs on the main thread as well, so it waits 0.12 seconds, as long as the fade
        // set in WallpaperScene, for the indicator to show first.
        ThreadingHandler.Instance.ExecuteOnMainThread(Read, SecondsForIndicator);

        void Read()
        {
            (byte[] data, WallpaperReadResults result) = handOver.ReadDataInWallpaper();
            Play(data, result);
            Report(result);
            PleaseWait.SetEnabled(false);
            if (tryAgainAfterSomeTime)
                ReadGameDataAgainAfterSomeSeconds();
        }
    }

    private void Play(byte[] data, WallpaperReadResults result)
    {
        // Known data is injected again only while the last result is NoDataFound; otherwise the
        // earlier result stands and still picks the text.
        if (result == WallpaperReadResults.NoData)
            LastInjectionResult = InjectGameDataResults.NoDataFound;
        else if (result == WallpaperReadResults.NewData || LastInjectionResult == InjectGameDataResults.NoDataFound)
            LastInjectionResult = Logic.InjectGameData(data, "");

        // Whatever became of the data, the window must not stay empty.
        if (result != WallpaperReadResults.NewData || Logic.CurrentTank is null)
            Logic.PlayTank("");
        Info.Value = GetText(LastInjectionResult);
    }

    private void Report(WallpaperReadResults result)
    {
        // The first read is logged in any case, since lastReadResult starts as null. NewData,
        // KnownData, KnownData gives two events.
        if (result == lastReadResult)
            return;

        lastReadResult = result;
        Analytics?.LogEvent(
            "injectdata",
            new AnalyticsEventData<string>("result", result.ToString()),
            new AnalyticsEventData<string>("injectionResult", LastInjectionResult.ToString()));
    }

    /// <summary>The game saves as it leaves the screen, so its newest data may come just after the wallpaper has appeared.</summary>
    private void ReadGameDataAgainAfterSomeSeconds()
    {
        tryingAgainCount++;
        ThreadingHandler.Instance.ExecuteOnMainThread(LookAgain, SecondsBeforeSecondLook);

        void LookAgain()
        {
            // Quick reappearances can leave several looks pending. With two, the first brings the
            // counter to 1 and leaves, the second brings it to 0 and reads.
            if (--tryingAgainCount > 0 || handOver.ReadDataInWallpaper().Result != WallpaperReadResults.NewData)
                return;

            // The look just made counts as the last one, so without clearing, the next read would
            // take this data for known.
            handOver.ClearLastData();
            ReadGameData(tryAgainAfterSomeTime: false);
        }
    }
}
