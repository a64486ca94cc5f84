/*
 * Counts seconds of play without an ad and shows an interstitial when 600 are reached, the screen
 * allows it and the last click is six seconds old. Begin starts Check, which counts, schedules
 * itself again and may call Show. School games reach the same Show through a weight of wins and
 * losses. Show resets the shared counter, and isShowing prevents overlapping ads.
 */
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.Settings;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.Services;

/// <summary>
/// Decides when an interstitial interrupts the game: after ten minutes of play at a quiet moment, and between school games.
/// </summary>
internal sealed class InterstitialSchedule
{
    private const double SecondsToAd = 600;
    private const double SecondsLeftAfterIntro = 60;
    private const double SecondsLeftAfterPause = 30;
    private const double ClickFreeSeconds = 6;
    private const float CheckSeconds = 5;

    private const int WeightOfWin = 2;
    private const int WeightOfLoss = 1;
    /// <summary>
    /// Reached by five wins, ten losses or a mix, such as three wins and four losses.
    /// </summary>
    private const int WeightToSchoolAd = 10;
    private const float SchoolAdDelaySeconds = 0.1f;
    private static readonly TimeSpan SchoolAdInterval = TimeSpan.FromSeconds(300);

    private double secondsWithoutAd;
    private DateTime lastClick;
    private DateTime? lastSchoolAd;
    private int schoolWeight;
    private bool isShowing;
    private bool hasBegun;

    // None while the game is paused or not loaded.
    private DateTime? countedUntil;

    public static bool AdsEnabled => !Bindings.ShouldHideAdsDueToLevel();

    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    private static bool ScreenAllowsAd => !WindowManager.Instance.IsAnyWindowOpen()
        && (Bindings.HudVisibility.ShowAdsInOtherViews()
            || (Bindings.HudVisibility.ShowAdsInRealGame() && Bindings.HudMode != HUDModes.EditDeco));

    public void Begin()
    {
        countedUntil = Time.UtcNow;
        // Check renews itself, so a second start would leave two timers running side by side.
        if (!hasBegun)
            Later.After(CheckSeconds, Check);
        hasBegun = true;
    }

    public void OnUIButtonClicked(UIButtonTypes buttonType)
    {
        lastClick = Time.UtcNow;
        // Sets the counter to 540, which leaves a minute of play before the next ad.
        if (buttonType == UIButtonTypes.IntroExit)
            secondsWithoutAd = SecondsToAd - SecondsLeftAfterIntro;
    }

    public void OnApplicationPause(bool paused)
    {
        // Must come before the cap and the new mark, or the play since the last count would be
        // lost. The cap leaves at least 30 seconds: 590 becomes 570, while 200 stays.
        CountPlay();
        secondsWithoutAd = Math.Min(secondsWithoutAd, SecondsToAd - SecondsLeftAfterPause);
        countedUntil = paused || !hasBegun ? null : Time.UtcNow;
    }

    public void OnSchoolGameEnded(bool won)
    {
        schoolWeight += won ? WeightOfWin : WeightOfLoss;
        // Before the first school ad the comparison with null is false, so only the weight counts.
        // Weight gathered during the interval is kept for later.
        if (schoolWeight < WeightToSchoolAd || Time.UtcNow - lastSchoolAd < SchoolAdInterval)
            return;

        (schoolWeight, lastSchoolAd) = (0, Time.UtcNow);
        Later.After(SchoolAdDelaySeconds, () => Show("school IS open"));
    }

    private void Check()
    {
        CountPlay();
        bool isDue = countedUntil is not null && secondsWithoutAd >= SecondsToAd && ScreenAllowsAd;
        double clickWait = ClickFreeSeconds - (Time.UtcNow - lastClick).TotalSeconds;
        // A click two seconds ago leaves a wait of 4, so the next check comes in 5 seconds.
        // Scheduling before Show keeps the checks going even if Show throws.
        Later.After(isDue && clickWait > 0 ? (int)(clickWait + 1) : CheckSeconds, Check);
        if (isDue && clickWait <= 0)
            Show("IS open");
    }

    private void CountPlay()
    {
        if (countedUntil is not { } since)
            return;

        countedUntil = Time.UtcNow;
        if (!AdsEnabled)
            secondsWithoutAd = 0;
        else if (!isShowing)
            secondsWithoutAd += Math.Max(0, (Time.UtcNow - since).TotalSeconds);
    }

    private void Show(string breadcrumb)
    {
        if (isShowing || !AdsEnabled)
            return;

        // Reset even if only a house ad, or none at all, can be shown.
        secondsWithoutAd = 0;
        if (SettingsHandler.Instance.AdSettings?.Interstitial is not { } interstitials || !interstitials.HasAny())
        {
            HouseAd.Random()?.ShowAsInterstitial();
            return;
        }

        isShowing = true;
        GameExchange.ToServices.AnalyticsHandler.LogCrashLog(breadcrumb);
        interstitials.ShowNextAvailable((shown, _) =>
        {
            // Counts while isShowing is still true, which moves the mark past the ad without
            // adding its duration to the play time.
            CountPlay();
            isShowing = false;
            if (!shown)
                HouseAd.Random()?.ShowAsInterstitial();
        });
    }
}
