/*
 * Runs the ads that the player asks for. Each public Show method gives its offer, a readiness test
 * and an opener to the shared Show, which opens the ad only after its checks and a first-time
 * note. Results return through callbacks that report an error or pay: videos through Pay with a
 * toast, the money delegates attached in Kinds and Consented through PayWithMessage with a window.
 * Each Offer remembers whether its note was confirmed, and the MessageShown properties let that be
 * read and restored.
 */
using TessmarV2.Ads.RewardedVideo;
using TessmarV2.Ads.Surveys;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.DataExchange.Details;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Network;

namespace TessmarV2.MR3.Services;

// The ads that the player asks for, and their rewards.
public sealed partial class AdServices
{
    private const float PauseAfterNoteSeconds = 1;
    private const string GeneralNote = "ads.general.note";
    private const string RewardedText = "ads.general.rewarded";

    private readonly Offer video = new("video", GeneralNote, "ads.video.error");
    private readonly Offer offerwall = new("OW", "ads.offerwall.note", "ads.offerwall.error");
    /// <summary>
    /// Exempt from the network check in Show, so its availability alone decides.
    /// </summary>
    private readonly Offer survey = new("survey", GeneralNote, "ads.survey.error", NeedsNetwork: false);
    private readonly Offer realWorld = new("realworldreward", GeneralNote, "ads.realworldreward.error");

    public override bool RewardedVideoMessageShown { get => video.NoteConfirmed; set => video.NoteConfirmed = value; }

    public override bool OfferwallMessageShown { get => offerwall.NoteConfirmed; set => offerwall.NoteConfirmed = value; }

    public override bool SurveyMessageShown { get => survey.NoteConfirmed; set => survey.NoteConfirmed = value; }

    public override bool RealWorldRewardsMessageShown { get => realWorld.NoteConfirmed; set => realWorld.NoteConfirmed = value; }

    private static bool IsOnline => NetworkHandler.Instance.IsNetworkReachable();

    public override void ShowRewardedVideo() => Show(
        video,
        () => Settings.RewardedVideo!.HasAny(),
        () => Settings.RewardedVideo!.ShowNextAvailable((result, network, detail) =>
            Later.OrNow(() => OnVideoResult(result, $"Video:{network}/{detail}"))));

    public override void ShowOfferwall() => Show(
        offerwall, () => Settings.Offerwall!.HasAny(), () => Settings.Offerwall!.ShowNextAvailable((shown, _) => offerwall.Report(shown)));

    public override void ShowSurvey() => Show(
        survey,
        () => Settings.Survey!.Availability.AvailableAndConsiderAsSurvey,
        () => Settings.Survey!.ShowNextAvailable((shown, _) => survey.Report(shown)));

    /// <summary>
    /// While ads are hidden from the player this counts as not ready, so asking for it brings the
    /// error window.
    /// </summary>
    public override void ShowRealWorldReward() => Show(
        realWorld,
        () => ShowAdsToUsers && Settings.RealWorld!.HasAny(),
        () => Settings.RealWorld!.ShowNextAvailable((shown, _) =>
        {
            realWorld.Report(shown);
            // Queried rewards are dropped after the attempt, whether or not one was shown.
            Later.OrNow(ForgetRealWorldRewards);
        }));

    public override void QueryForRealWorldRewards(int rewardIndex)
    {
        if (ShowAdsToUsers)
            Settings.RealWorld!.QueryAll(rewardIndex);
    }

    public override void ForgetRealWorldRewards() => Settings.RealWorld!.ForgetAll();

    /// <summary>
    /// Checks availability, then network, then the note; a failed check ends the attempt with a
    /// message. After the note it starts over, because availability or the network may have changed
    /// in the meantime. By then NoteConfirmed is true, so it cannot ask twice in a row.
    /// </summary>
    private static void Show(Offer offer, Func<bool> isReady, Action show)
    {
        if (!isReady())
        {
            offer.Report(shown: false);
        }
        else if (offer.NeedsNetwork && !IsOnline)
        {
            GameExchange.ToUI.RequestShowErrorMessage(ResultErrorTypes.NotConnected, null);
        }
        else if (!offer.NoteConfirmed)
        {
            ShowNote(offer, then: () => Show(offer, isReady, show));
        }
        else
        {
            // The two entries around the memory release tell in a crash log whether the game got
            // past it.
            Hub.AnalyticsHandler.LogCrashLog($"{offer.Name} open");
            GameExchange.ToLogic.RequestFreeMemory();
            Hub.AnalyticsHandler.LogCrashLog($"{offer.Name} open memory freed");
            show();
        }
    }

    private static void ShowNote(Offer offer, Action then) => MessageWindow.ShowOkay(MessageWindow.InfoTitle, Texts.Get(offer.NoteId), () =>
    {
        // Must be set before the continuation runs, or Show would open the same note again.
        offer.NoteConfirmed = true;
        // Combined delegates run in order: the long operation is finished first, then Show is
        // tried again. Both wait for the one-second pause.
        Action goOn = GameExchange.ToUI.LongOperationFinished + then;
        GameExchange.ToUI.RequestLongOperation(new LongOperationDetails(() => Later.After(PauseAfterNoteSeconds, goOn)), transparent: true);
    });

    /// <summary>
    /// Amounts below 1 are ignored entirely: no reward, no window and no analytics entry.
    /// </summary>
    private static void PayWithMessage(int cowries, string source)
    {
        if (cowries >= 1)
        {
            Pay(cowries, source, reward => MessageWindow.ShowOkay(
                MessageWindow.CongratulationsTitle, Texts.Get(RewardedText, reward.AsStringWithCurrencyAndAmount())));
        }
    }

    /// <summary>
    /// The caller chooses how the reward is announced. The announcement and the autosave message
    /// follow only if the game logic accepts the reward.
    /// </summary>
    private static void Pay(int cowries, string source, Action<Money> announce)
    {
        var reward = new Money(cowries, Currencies.Cowry);
        if (GameExchange.ToLogic.RequestRewardFromAd(reward))
        {
            announce(reward);
            Hub.SpecialMessages.ShowAutoSaveMessageIfNeeded(delayIfAnyWindowOpen: false);
        }

        AnalyticsHelper.LogAdPaidOut(source, cowries);
    }

    /// <summary>
    /// Only Finished pays, one cowry. Shown is merely logged. Skipped is reported as shown, so the
    /// player gets no error window, while any other result brings one up.
    /// </summary>
    private void OnVideoResult(RewardedVideoResults result, string source)
    {
        if (result == RewardedVideoResults.Finished)
            Pay(RewardVideo, source, reward => Bindings.UpdateToast(RewardedText, reward));
        else if (result == RewardedVideoResults.Shown)
            AnalyticsHelper.LogAdShown(source);
        else
            video.Report(shown: result == RewardedVideoResults.Skipped);
    }

    /// <summary>A kind of ad that the player can ask for. The first of each kind comes with a note.</summary>
    private sealed record Offer(string Name, string NoteId, string ErrorId, bool NeedsNetwork = true)
    {
        public bool NoteConfirmed { get; set; }

        /// <summary>
        /// Does nothing when the ad was shown, so callbacks can pass their result on without
        /// testing it.
        /// </summary>
        public void Report(bool shown)
        {
            if (!shown)
                Later.OrNow(() => MessageWindow.ShowOkay(MessageWindow.ErrorTitle, Texts.Get(ErrorId)));
        }
    }
}
