/*
 * Passes data to the wallpaper app, leaving at least three seconds between attempts, and logs what
 * it learns about that app on the way. The last reported value of each fact is held in memory, so
 * an unchanged fact is not logged again.
 */
using TessmarV2.Analytics;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Windows;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToServicesImplementation
{
    private static readonly TimeSpan WallpaperSendInterval = TimeSpan.FromSeconds(3);

    private readonly Dictionary<string, bool> reportedWallpaperFacts = [];
    private DateTime? lastWallpaperSend;

    public override bool ShouldWallpaperInstallReminderBeShown() => false;

    public override void ShowWallpaperInstaller()
    {
        if (!WallpaperHelper.OpenWallpaperInstallInApp())
            MessageWindow.ShowOkay(MessageWindow.ErrorTitle, Texts.Get("error.unknown"));
    }

    public override bool SendToWallpaperIfInstalledAndNotSentJustNow(byte[] data)
    {
        const string Sent = "installedYesRunningYesDataSent";
        // Before the first attempt the difference is null, the comparison is false and the method
        // goes on. An attempt that finds no wallpaper installed starts the interval too.
        if (Time.UtcNow - lastWallpaperSend < WallpaperSendInterval)
            return false;

        lastWallpaperSend = Time.UtcNow;
        if (!Reported("installed", WallpaperHelper.IsWallpaperInstalled())
            || !Reported("installedYesRunning", WallpaperHelper.IsWallpaperRunningInApp()))
            return false;

        bool sent = WallpaperHelper.MakeDataAvailableToWallpaperInApp(data);
        // After one reported success, failures are no longer logged: results of false, true, false
        // log only the first two.
        return reportedWallpaperFacts.GetValueOrDefault(Sent) ? sent : Reported(Sent, sent);
    }

    /// <summary>Reports a fact whenever it has changed, and answers it.</summary>
    private bool Reported(string fact, bool value)
    {
        if (!reportedWallpaperFacts.TryGetValue(fact, out bool known) || known != value)
            AnalyticsHandler.LogEvent("wallpaper", AnalyticsHelper.EventDataFromBool(fact, value));
        return reportedWallpaperFacts[fact] = value;
    }
}
