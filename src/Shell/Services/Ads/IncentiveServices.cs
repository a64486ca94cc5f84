/*
 * Pays the live wallpaper reward once the game logic can take it. Two triggers lead to
 * PayoutIfNeccessary: a timer five seconds after loading, and each return from a pause after that.
 * Wallpaper itself decides whether a payout is due, so the triggers may repeat freely.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Incentivize;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Settings;

namespace TessmarV2.MR3.Services;

/// <summary>Pays the one-time reward for running the live wallpaper, and tells the offer walls of the player's third level.</summary>
public sealed class IncentiveServices : DataExchangeToServicesBase.IncentiveServicesBase
{
    private const float FirstPayoutSeconds = 5;
    private const string Level3EngagementId = "5e2f8c1a-73b4-4d09-a6c8-1f9b3d7e4a20";

    /// <summary>
    /// Keeps a resume during loading from asking for a payout too early.
    /// </summary>
    private bool gameLoaded;

    public override IncentivizeInfo Wallpaper { get; set; } = new(IncentivizeTypes.LiveWallpaper);

    /// <summary>
    /// Reports nothing while there are no ad settings or no offer wall.
    /// </summary>
    public override void Level3Reached() => SettingsHandler.Instance.AdSettings?.Offerwall?.ReportEngagement(Level3EngagementId);

    public void InitWhenGameLoaded()
    {
        gameLoaded = true;
        Later.After(FirstPayoutSeconds, PayoutIfNeccessary);
    }

    public void OnApplicationPause(bool paused)
    {
        if (!paused && gameLoaded)
            PayoutIfNeccessary();
    }

    private void PayoutIfNeccessary()
    {
        // This test also stores the completion, so call it once per attempt and only when the
        // payout follows.
        if (!Wallpaper.StoreThatFinishedIfSuccessfullyTracked())
            return;

        Money reward = Wallpaper.Reward;
        if (GameExchange.ToLogic.RequestRewardFromAd(reward))
            MessageWindow.ShowOkay(
                MessageWindow.CongratulationsTitle, Texts.Get("wallpaper.rewarded", reward.AsStringWithCurrencyAndAmount()));
        AnalyticsHelper.LogIncentivePaidOut("IncentiveWallpaper: ", reward.Amount);
    }
}
