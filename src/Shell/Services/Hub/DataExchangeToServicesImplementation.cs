/*
 * Builds the services once and drives them through awake, game loaded, update and pause. Reading a
 * public service property goes through Ready, which runs InitOnAwake if that has not happened yet,
 * so callers need no set-up call of their own. The private fields skip that check, and the
 * life-cycle methods touch them only after a first access through Social or Network.
 * InitWhenGameLoaded also connects consent changes to analytics and ads, and Update advances the
 * stopwatches in Timing, which the tutorial and the special messages share.
 */
using TessmarV2.Analytics;
using TessmarV2.Infrastructure;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI;
using TessmarV2.Rating;
using TessmarV2.Settings;
using TessmarV2.Support;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The services hub: it creates the services, and passes the game's life cycle on to them in a fixed order.</summary>
public sealed partial class DataExchangeToServicesImplementation(OutsideServices outside)
    : DataExchangeToServicesBase, ISupportCallbacks, IOnlineHost
{
    private const int RatingCallbackDelaySeconds = 1;

    private bool initedOnAwake;

    // Each is stored before its own set-up runs, so a service finds itself and those before it, but not the later ones.
    private SocialServices social = null!;
    private NetworkServices network = null!;
    private AdServices ads = null!;
    private LocalNotificationServices localNotifications = null!;
    private IncentiveServices incentives = null!;
    private ConsentServices consent = null!;
    private TutorialServices tutorial = null!;
    private SpecialMessagesServices specialMessages = null!;
    private TutorialInformation tutorialInformation = null!;

    public static DataExchangeToServicesImplementation Current => (DataExchangeToServicesImplementation)GameExchange.ToServices;

    public TimingServices Timing { get; } = new();

    public override SocialServices Social => Ready.social;

    public override NetworkServices Network => Ready.network;

    public override AdServices Ads => Ready.ads;

    public override LocalNotificationServicesBase LocalNotifications => Ready.localNotifications;

    public override IncentiveServicesBase Incentivize => Ready.incentives;

    public override ConsentServices Consent => Ready.consent;

    public override TutorialServicesBase Tutorial => Ready.tutorial;

    public override SpecialMessagesServicesBase SpecialMessages => Ready.specialMessages;

    public override TutorialInformationBase TutorialInfo => Ready.tutorialInformation;

    public override LocalisationHandler LocalisationHandler => Ready.Registry.LocalisationSettings!.Get();

    /// <summary>
    /// The null-forgiving access relies on RegisterFrameworkSettings having run, which Ready sees
    /// to.
    /// </summary>
    public override SupportHandler SupportHandler => Ready.Registry.SupportSettings!.Get();

    public override IAnalyticsHandler AnalyticsHandler => Ready.Registry.AnalyticsSettings!.Get();

    private static DataBindingManagerMR3 Bindings => UIManagerMR3.Instance.DataBinding;

    private SettingsHandler Registry => field ??= SettingsHandler.Instance;

    private DataExchangeToServicesImplementation Ready
    {
        get
        {
            InitOnAwake();
            return this;
        }
    }

    public override void InitOnAwake()
    {
        if (initedOnAwake)
            return;

        // Set before the work, because a service that reads the hub during its own set-up comes
        // back here through Ready and would otherwise recurse without end.
        initedOnAwake = true;
        InfrastructureManager.Instance.RegisterApplicationPauseHandler(OnPauseChanged);
        // Must precede the services: during their set-up Ready returns at once, so a service that
        // logs needs the analytics settings to be registered already.
        RegisterFrameworkSettings();

        // A network that fails must not keep the game from starting.
        Log.Guard((social = new SocialServices(this, outside.GameServices, outside.Friends)).InitOnAwake);
        (network = new NetworkServices(this, social, outside.Server)).InitOnAwake();
        (ads = new AdServices(outside)).InitOnAwake();
        localNotifications = new LocalNotificationServices();
        incentives = new IncentiveServices();
        consent = new ConsentServices(outside.Consent);
        tutorial = new TutorialServices(Timing, TutorialSteps.GetNewDefinition);
        specialMessages = new SpecialMessagesServices(Timing);
        tutorialInformation = new TutorialInformation();
    }

    public override void InitWhenGameLoaded()
    {
        Log.Guard(Social.InitWhenGameLoaded);
        network.InitWhenGameLoaded();
        // Removing the listener before adding it keeps a single registration when another game is
        // loaded. The call on registering is suppressed, so ads are not set up through it ahead of
        // their own InitWhenGameLoaded.
        Bindings.RegisterConsentNeededChangeListener(OnConsentNeededChanged, deregister: true);
        Bindings.RegisterConsentNeededChangeListener(OnConsentNeededChanged, invokeOnRegister: false);
        ads.InitWhenGameLoaded();
        Bindings.RegisterInsightsConsentChangeListener(OnInsightsConsentChanged, deregister: true);
        Bindings.RegisterInsightsConsentChangeListener(OnInsightsConsentChanged);
        incentives.InitWhenGameLoaded();
        // Until this first runs, AdConsent and InsightsConsent give GameNotLoadedYet, and that
        // includes the ad set-up above.
        consent.InitWhenGameLoaded();
        Timing.InitWhenGameLoaded();
        tutorial.InitWhenGameLoaded();
        LogGameLoadedData();
    }

    protected override void Update()
    {
        Network.ExternalSettings.Update();
        Timing.Update();
        // The stopwatch starts at zero with a period of 15, so unless that is changed, the
        // tutorial gets its first update after more than 15 seconds of loaded, unpaused play.
        if (Timing.HasPassed(TimingServices.Kinds.Tutorial))
            tutorial.Update();
        RemindOfInsightsConsent();
    }

    private void RegisterFrameworkSettings()
    {
        LinkOptions links = LinkOptions.Current;
        LocalisationHelper.RegisterSettings(currentLanguage: null, forceInit: false);
        Register(new AnalyticsSettings(outside.Analytics, logHostkitExceptions: true));
        // The hub passes itself as the callbacks through which support asks for a save and for the
        // internal state.
        Register(new SupportSettings(links.Support, Texts.Get("support.subject"), this));
        Register(new RatingSettings(new BuildTargetString(links.Rating), new BuildTargetBool(false), RatingCallbackDelaySeconds));
        NativeCodeHelper.PhotoNetworkAddress = links.PhotoNetwork;
    }

    private void Register<T>(T settings) where T : SettingsBase
    {
        Registry.Set(settings);
        settings.Init(force: false);
    }

    private void OnPauseChanged(bool paused)
    {
        Social.OnApplicationPause(paused);
        ads.OnApplicationPause(paused);
        incentives.OnApplicationPause(paused);
        network.OnApplicationPause(paused);
        // With no report yet, the comparison with null is false and nothing is logged. After a
        // report at 08:00, a return at 13:00 is silent (5 hours), while one at 15:00 reports again
        // (7 hours).
        if (!paused && Time.UtcNow - lastAnalyticsToServer > LongestSession)
            LogGameLoadedData();
        Timing.PausedGlobally = paused;
    }
}
