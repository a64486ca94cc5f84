/*
 * Chooses between two ad configurations and installs one in SettingsHandler: prompts that ask for
 * consent, or the real networks. InitOnAwake installs the prompts; SetupAds, also run when consent
 * changes, reads the current consent and replaces the configuration if the answer differs. Both
 * are built by Kinds, which connects availability to the data binding and survey earnings to
 * PayWithMessage. Timing of interstitials is left to InterstitialSchedule, which gets the pause,
 * click and school game events from here. Settings is null until a setup has run, so that must
 * come before any use of ads.
 */
using TessmarV2.Ads;
using TessmarV2.Ads.Interstitial;
using TessmarV2.Ads.Native;
using TessmarV2.Ads.Networks;
using TessmarV2.Ads.Offerwall;
using TessmarV2.Ads.RealWorldReward;
using TessmarV2.Ads.RewardedVideo;
using TessmarV2.Ads.Surveys;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services.Consent;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Settings;
using AdKinds = TessmarV2.Ads.Common.AdTypes;

namespace TessmarV2.MR3.Services;

/// <summary>Sets the ad networks up according to the player's consent, shows the ads that the player asks for, and pays for them.</summary>
public sealed partial class AdServices(OutsideServices outside) : DataExchangeToServicesBase.AdServicesBase
{
    public const string PlacementShop = "ShopAds";
    /// <summary>
    /// The two indices follow the order of Moments in Consented: 0 is "level_up" and 1 is
    /// "gift_sent". Change them together.
    /// </summary>
    public const int IndexLevelUp = 0;
    public const int IndexGiftSent = 1;

    /// <summary>Cowries for one video.</summary>
    private const int RewardVideo = 1;

    /// <summary>
    /// An interstitial comes unasked, so its consent prompt ignores input at first; otherwise a tap
    /// meant for the game could answer it.
    /// </summary>
    private const float NoConsentInterstitialSeconds = 5;

    private readonly InterstitialSchedule schedule = new();
    /// <summary>
    /// Null until the first Setup, so that even a first call with false builds a configuration.
    /// </summary>
    private bool? consentedSetup;

    public override bool ShowAdsToUsers => InterstitialSchedule.AdsEnabled;

    public override bool ShowShopAdsToUsers => ShowAdsToUsers && Remote.GetShopAdsEnabled();

    public override bool ShowShopAdsInternalOnlyToUsers => Remote.GetShopAdsForcedToInternal();

    private static AdSettings Settings => SettingsHandler.Instance.AdSettings!;

    private static DataExchangeToServicesImplementation Hub => DataExchangeToServicesImplementation.Current;

    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    private static ExternalSettingsServices Remote => (ExternalSettingsServices)Hub.Network.ExternalSettings;

    /// <summary>
    /// Starts without consent whatever the player chose before; SetupAds puts that right once it is
    /// called.
    /// </summary>
    public void InitOnAwake() => Setup(consented: false);

    public void InitWhenGameLoaded()
    {
        // Removing the listener first keeps a single registration when the game is loaded more
        // than once.
        Bindings.RegisterAdConsentChangeListener(AdConsentChanged, deregister: true);
        Bindings.RegisterAdConsentChangeListener(AdConsentChanged);
        schedule.Begin();
    }

    public void SetupAds(bool initAsWell)
    {
        Setup(Hub.Consent.Allows(Hub.Consent.PersonalizedAds));
        // Runs even if Setup kept the existing configuration, as the caller asked for
        // initialization and not just for a change.
        if (initAsWell)
            Settings.Init(force: true);
    }

    public void OnApplicationPause(bool paused) => schedule.OnApplicationPause(paused);

    public override void OnUIButtonClicked(UIButtonTypes buttonType) => schedule.OnUIButtonClicked(buttonType);

    public override void OnSchoolGameWon(SchoolGameTypes gameType) => schedule.OnSchoolGameEnded(won: true);

    public override void OnSchoolGameLost(SchoolGameTypes gameType) => schedule.OnSchoolGameEnded(won: false);

    public override FacebookPlacementSettings? GetFacebookPlacement(string id) => Settings.Native.GetPlacement(id);

    public override AdPersistenceData GetPersistenceData() => AdSettings.ExtractPersistentState();

    public override void ApplyPersistenceData(AdPersistenceData data) => AdSettings.InjectPersistentState(data);

    /// <summary>Without consent every ad is the game's own request for it.</summary>
    private static AdSettings Unconsented()
    {
        var prompts = new CustomSettings();
        // The interstitial prompt has its own text and a delay. The kinds below are requested by
        // the player, so they share a text and accept input at once.
        prompts.OnShow[AdKinds.Interstitial] =
            onClose => AskForConsent("privacy.consent.ads.interstitial.info", onClose, NoConsentInterstitialSeconds);
        foreach (AdKinds kind in new[] { AdKinds.Offerwall, AdKinds.RewardedVideo, AdKinds.Survey })
            prompts.OnShow[kind] = onClose => AskForConsent("privacy.consent.ads.consentneeded.info", onClose, delay: 0);

        // Custom is the only entry in each list, so the prompts are all that can be shown.
        // Real-world rewards have no prompt and get an empty list.
        return Kinds(
            new AdNetworkSettings { AnalyticsHandler = Hub.AnalyticsHandler, Custom = prompts },
            () => [InterstitialTypes.Custom], () => [OfferwallTypes.Custom], () => [RewardedVideoTypes.Custom], () => [SurveyTypes.Custom],
            () => []);
    }

    /// <summary>
    /// Takes each network order as a function, so this method reads no remote values itself. Money
    /// delegates for offer walls and real-world rewards belong to their networks and are set in
    /// Consented; the survey's belongs to the kind and is set here for both configurations.
    /// </summary>
    private static AdSettings Kinds(
        AdNetworkSettings networks,
        Func<IReadOnlyList<InterstitialTypes>> interstitials,
        Func<IReadOnlyList<OfferwallTypes>> offerwalls,
        Func<IReadOnlyList<RewardedVideoTypes>> videos,
        Func<IReadOnlyList<SurveyTypes>> surveys,
        Func<IReadOnlyList<RealWorldRewardTypes>> realWorldRewards) => new()
        {
            Interstitial = new(interstitials, networks),
            Offerwall = new(offerwalls, networks) { AvailabilityChangedDelegate = has => Bindings.UpdateAdsOfferwallAvailable(has) },
            RewardedVideo = new(videos, networks)
            {
                AvailabilityChangedDelegate = has => Later.OrNow(() => Bindings.UpdateAdsVideoAvailable(has, RewardVideo)),
            },
            Survey = new(surveys, networks)
            {
                SurveyAvailabilityChangedDelegate = survey =>
                    Bindings.UpdateAdsSurveyAvailable(survey.AvailableAndConsiderAsSurvey, survey.Reward),
                EarnedMoneyDelegate = (amount, network) => PayWithMessage(amount, $"Survey: {network}"),
            },
            RealWorld =
                new(realWorldRewards, networks) { AvailabilityChangedDelegate = has => Bindings.UpdateRealWorldAwardAvailable(has) },
        };

    private static void AskForConsent(string textId, Action onClose, float delay)
    {
        Hub.AnalyticsHandler.LogEvent("consent_ads_interstitial", AnalyticsHelper.EventDataFromString("state", $"{Hub.Consent.AdConsent}"));
        // Closing comes first, then the consent form, so the prompt's turn as an ad is over before
        // the form appears. Cancelling only closes. Either way onClose must run, since it is how
        // the ad code learns that the prompt has ended.
        Action agree = onClose + ConsentAdmob.ShowConsentForm;
        var prompt = MessageWindow.Okay(MessageWindow.InfoTitle, Texts.Get(textId), agree, onCancel: onClose, "privacy.consent.sure");
        MessageWindow.Open(prompt with { DelayInputForSeconds = delay });
    }

    /// <summary>
    /// The argument is not used: SetupAds asks Hub.Consent about personalized ads itself, so there
    /// is one source for the answer.
    /// </summary>
    private void AdConsentChanged(bool consented) => SetupAds(initAsWell: true);

    private void Setup(bool consented)
    {
        // An unchanged answer keeps the current settings object and its state. After InitOnAwake,
        // for example, SetupAds without consent builds nothing, and the first call with consent
        // replaces the prompts.
        if (consentedSetup == consented)
            return;

        consentedSetup = consented;
        SettingsHandler.Instance.AdSettings = consented ? Consented() : Unconsented();
    }

    /// <summary>
    /// Sets up the real networks on top of the adapters in outside. Configuring a network here does
    /// not select it: the orders from Remote list the types to use. The text before each network
    /// name becomes the payout's source in the analytics.
    /// </summary>
    private AdSettings Consented()
    {
        var networks = new AdNetworkSettings
        {
            AnalyticsHandler = Hub.AnalyticsHandler,
            AdMob = new(outside.FullScreenAds, AdUnitInterstitial: "interstitial", AdUnitRewardedVideo: "video"),
            Tapjoy = new(outside.AdPlacements, RewardVideo)
            {
                EarnedMoneyDelegate = (amount, network) => PayWithMessage(amount, $"Offerwall: {network}"),
                IsNetworkReachable = () => IsOnline,
            },
            Pollfish = new(ApiKey: "", MultiplierPerCent: 1, MaxReward: 50, RequiredMinReward: 1, Offerwall: true),
            Kiip = new(outside.RealWorldRewards, Moments: ["level_up", "gift_sent"])
            {
                EarnedMoneyDelegate = (amount, network) => PayWithMessage(amount, $"RealWorldReward: {network}"),
            },
        };
        // These method references bind the Remote object of this moment, but the order is read
        // only when one is invoked.
        AdSettings settings = Kinds(
            networks, Remote.GetInterstitialOrder, Remote.GetOfferwallOrder, Remote.GetRewardedVideoOrder, Remote.GetSurveyOrder,
            Remote.GetRealWorldRewardOrder);
        // Added only with consent, so the prompts' configuration has no entry from here for the
        // shop. The delegates leave the placement's remote values to be read on use.
        settings.Native.Placements[PlacementShop] = new(MaxLengthTitle: 75, MaxLengthBody: 150, MaxLengthCTA: 25, MaxLengthAdChoices: 25)
        {
            PlacementIdDelegate = Remote.GetFacebookPlacementId,
            ExpiryInSecondsDelegate = Remote.GetFacebookExpiryInSeconds,
            UseIconDelegate = Remote.GetFacebookUseIcon,
        };
        return settings;
    }
}
