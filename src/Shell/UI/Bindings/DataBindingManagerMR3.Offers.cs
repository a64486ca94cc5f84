/*
 * Binds what can be offered to the player: ad rewards, the photo competition, the black market and
 * the live wallpaper. Ad and reward availability is pushed in through the Update methods, while
 * the wallpaper and black market are polled. SetupOffers creates the bindings and also passes ad
 * opened and closed events on to the logic.
 */
using System.Globalization;
using TessmarV2.Ads.Common;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.Network;
using TessmarV2.UI.Events;

namespace TessmarV2.MR3.DataBinding;

// What ads, the server and the device have to offer.
public sealed partial class DataBindingManagerMR3
{
    /// <summary>
    /// Adding a key here is enough to have it created and counted towards FreeMoneyAvailable. It
    /// must not be created elsewhere as well.
    /// </summary>
    private static readonly string[] SourcesOfFreeMoney =
        [BindingKeys.VideoAvailable, BindingKeys.OfferwallAvailable, BindingKeys.SurveyAvailable, BindingKeys.PhotoCompetitionRunning];

    public void UpdateAdsVideoAvailable(bool available, int reward)
    {
        UpdateBinding(available, BindingKeys.VideoAvailable);
        UpdateBinding(reward, BindingKeys.VideoReward);
    }

    public void UpdateAdsOfferwallAvailable(bool available) => UpdateBinding(available, BindingKeys.OfferwallAvailable);

    public void UpdateAdsSurveyAvailable(bool available, int reward)
    {
        // The reward text is set before the availability, so a listener on the latter already
        // finds the new reward. Zero or less becomes an empty text.
        UpdateBinding(reward > 0 ? reward.ToString(CultureInfo.InvariantCulture) : "", BindingKeys.SurveyReward);
        UpdateBinding(available, BindingKeys.SurveyAvailable);
    }

    public void UpdateRealWorldAwardAvailable(bool available) => UpdateBinding(available, BindingKeys.RealWorldRewardAvailable);

    public bool IsRealWorldRewardAvailable() => GetBoundValue<bool>(BindingKeys.RealWorldRewardAvailable);

    public bool IsBlackMarketAvailable() => GetBoundValue<bool>(BindingKeys.BlackMarketAvailable);

    /// <summary>Marks a competition that runs and that the player has not opened yet.</summary>
    public void ComputePhotoCompetitionIndicator()
    {
        var details = GameExchange.ToServices.Network.ExternalSettings.GetPhotoExhibitionDetails();
        UpdateBinding(details.IsRunning, BindingKeys.PhotoCompetitionRunning);
        // With \"A\" running and \"A\" last clicked the mark is off; when \"B\" takes its place
        // the ids differ and it comes on again.
        UpdateBinding(details.IsRunning && !details.IsSameId(GetPhotoCompetitionLastClicked()), BindingKeys.PhotoCompetitionIndicator);
    }

    public void UpdatePhotoCompetitionLastClicked(string id)
    {
        // The id has to be stored first, because the computation reads it back from the binding.
        UpdateBinding(id, BindingKeys.PhotoCompetitionLastClicked);
        ComputePhotoCompetitionIndicator();
    }

    public string GetPhotoCompetitionLastClicked() => GetBoundValue<string>(BindingKeys.PhotoCompetitionLastClicked);

    /// <summary>
    /// Needs both the server's setting and a reachable network, so going offline closes the market
    /// at a later poll.
    /// </summary>
    private static bool IsBlackMarketOpen() =>
        GameExchange.ToServices.Network.ExternalSettings.GetBlackMarketEnabled() && NetworkHandler.Instance.IsNetworkReachable();

    private void SetupOffers()
    {
        Create(BindingKeys.PhotoCompetitionLastClicked, "");
        Create(BindingKeys.PhotoCompetitionIndicator, false);
        Create(BindingKeys.VideoReward, 0);
        Create(BindingKeys.SurveyReward, "");
        Create(BindingKeys.RealWorldRewardAvailable, false);
        Create(BindingKeys.FreeMoneyAvailable, false, GameExchange.ToUI.OnFreeAdsAvailableChanged);
        // A change in any source recomputes the total over all four: if video turns false while
        // survey is true, free money stays true. The callback is not invoked on creation, since it
        // reads every source and the later ones do not exist yet. FreeMoneyAvailable is created
        // above because the callback writes to it.
        foreach (string source in SourcesOfFreeMoney)
            Create(source, false, _ => UpdateBinding(SourcesOfFreeMoney.Any(GetBoundValue<bool>), BindingKeys.FreeMoneyAvailable), false);

        Create(BindingKeys.PhotoExhibitionSupported, true);
        Create(BindingKeys.CameraSupported, true);
        Create(BindingKeys.WallpaperInstallRequired, false);
        Create(BindingKeys.WallpaperRunRequired, false);
        Create(BindingKeys.WallpaperConnected, false);
        // Comes after the three wallpaper flags because ReadWallpaperState updates them on each
        // poll.
        Poll(BindingKeys.WallpaperAvailable, 2, ReadWallpaperState, false);
        PollGame(BindingKeys.BlackMarketAvailable, 5, IsBlackMarketOpen, false);

        AdEvents.AddAdShownListener(type => GameExchange.ToLogic.OnAdOpened(type.ToExchangedAdTypes()));
        AdEvents.AddAdClosedListener(type => GameExchange.ToLogic.OnAdClosed(type.ToExchangedAdTypes()));
    }

    private bool ReadWallpaperState()
    {
        // One reading of the state feeds all three flags, so they cannot contradict each other.
        // The checks with >= below rely on the order of the WallpaperStates members, and for
        // Running both of them apply. The result is false for NotAvailable alone: a wallpaper that
        // is not installed still counts as available.
        WallpaperStates state = WallpaperHelper.GetCurrentState();
        UpdateBinding(state == WallpaperStates.NotInstalled, BindingKeys.WallpaperInstallRequired);
        UpdateBinding(state == WallpaperStates.NotRunning, BindingKeys.WallpaperRunRequired);
        UpdateBinding(state == WallpaperStates.Running, BindingKeys.WallpaperConnected);
        if (state >= WallpaperStates.Running)
            GameExchange.ToServices.Incentivize.Wallpaper.StoreThatTrackedIfPossible();
        if (state >= WallpaperStates.NotRunning)
            GameExchange.ToServices.Incentivize.Wallpaper.ForceFinishedIfInitial();
        return state != WallpaperStates.NotAvailable;
    }
}
