/*
 * Switches analytics on or off as consent changes, and logs two events of the hub's own. The
 * consent listeners attached in InitWhenGameLoaded lead to SetupInsights, while Update calls
 * RemindOfInsightsConsent, which is paced by a stopwatch in Timing.
 */
using TessmarV2.Analytics;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.DataExchange;

// Analytics: whether they are on, and the hub's own reports.
public sealed partial class DataExchangeToServicesImplementation
{
    // Coming back after longer than this counts as starting the game.
    private static readonly TimeSpan LongestSession = TimeSpan.FromHours(6);

    /// <summary>
    /// Null until the first report. The session length is measured from the last report, not from
    /// the moment of pausing.
    /// </summary>
    private DateTime? lastAnalyticsToServer;

    private void LogGameLoadedData()
    {
        AnalyticsHandler.LogEvent("progress_gameStartOrUnpause", Bindings.GetGameDataForAnalytics());
        lastAnalyticsToServer = Time.UtcNow;
    }

    private void OnConsentNeededChanged(ConsentNeededStates state)
    {
        SetupInsights();
        ads.SetupAds(initAsWell: true);
    }

    private void OnInsightsConsentChanged(bool consented) => SetupInsights();

    private void SetupInsights() => Registry.AnalyticsSettings?.IsEnabled = consent.Allows(consent.PlayerInsightsAndCrashes);

    private void RemindOfInsightsConsent()
    {
        const TimingServices.Kinds Reminder = TimingServices.Kinds.InsightsConsent;
        // Leaving early does not reset the stopwatch, so the check is repeated on each update
        // until no window is open and the HUD fits; only then do another 1020 seconds begin.
        if (!Timing.HasPassed(Reminder) || WindowManager.Instance.IsAnyWindowOpen())
            return;

        HudVisibilities hud = Bindings.HudVisibility;
        if (!hud.ShowAdsInRealGame() && !hud.ShowAdsInOtherViews())
            return;

        if (!consent.InsightsConsent.HasConsent())
            AnalyticsHandler.LogEvent(
                "consent_insights_interstitial", AnalyticsHelper.EventDataFromString("state", $"{consent.InsightsConsent}"));
        Timing.Reset(Reminder);
    }
}
