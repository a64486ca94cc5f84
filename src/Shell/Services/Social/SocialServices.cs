/*
 * Connects the game to the social networks. The constructor builds the settings of both networks
 * and the four feature services, which share this object and one OnlineEvents. InitOnAwake then
 * starts the networks, and InitWhenGameLoaded opens the gate that WhenGameLoaded waits for.
 * Callbacks from the networks go on to the host or, after a sign-in, to the change listeners as
 * well. Questions about a feature are answered from the settings, moving to the feature's fallback
 * while no network offers it.
 */
using Tessmar.Host.Storage;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Settings;
using TessmarV2.Social;
using TessmarV2.Social.Networks;
using TessmarV2.Threading;

namespace TessmarV2.MR3.Services;

/// <summary>Starts the networks that have a service behind them, picks one for each feature, and tells when any of them changes.</summary>
public sealed class SocialServices : DataExchangeToServicesBase.SocialServicesBase, ISocialCallbacks
{
    private const SocialNetworksSet Networks = SocialNetworksSet.GooglePlayGames | SocialNetworksSet.Facebook;
    private const float SecondsBetweenLoadChecks = 1;
    private const int MaxSavedGamesShown = 10;

    private readonly IOnlineHost host;
    private Action? onChange;
    private bool gameLoaded;

    public SocialServices(IOnlineHost host, IGameServicesClient gameServices, IFriendsClient friends)
    {
        // The host comes first because CreateSettings hands this object out as the receiver of
        // callbacks, and those callbacks use the host.
        this.host = host;
        Settings = CreateSettings(gameServices, friends);
        var events = new OnlineEvents(host);
        Backup = new BackupServices(this, host, events);
        Progress = new ProgressServices(this, events);
        Interaction = new InteractionServices(this, events);
        Authentification = new AuthentificationServices(this, host, events);
    }

    public override BackupServices Backup { get; }

    public override ProgressServices Progress { get; }

    public override InteractionServices Interaction { get; }

    public override AuthentificationServices Authentification { get; }

    /// <summary>Absent in a front end without social windows.</summary>
    public ISocialUI? UI
    {
        get;
        set
        {
            // Taking the UI away also clears the screens of Google Play Games; without settings
            // for that network the assignment is skipped.
            field = value;
            Settings.GooglePlayGamesSettings?.Screens = value?.Screens;
        }
    }

    /// <summary>Stands for the reason when a network declines a request.</summary>
    internal static string InternalErrorMessage => Texts.Get("general.error.internal");

    internal SocialSettings Settings { get; }

    public void InitOnAwake()
    {
        // The settings are published before Init, so code that Init reaches can already find them
        // in the SettingsHandler.
        SettingsHandler.Instance.SocialSettings = Settings;
        Settings.Init(force: false);
    }

    public void InitWhenGameLoaded()
    {
        // Set before the backup starts, so a change reported during its start reaches the
        // listeners at once instead of waiting for the next check.
        gameLoaded = true;
        Backup.InitWhenGameLoaded();
    }

    public void OnApplicationPause(bool paused) => Backup.OnApplicationPause(paused);

    public override SocialNetworksSet GetPlatformDependentNetworks() => Networks;

    /// <summary>
    /// Adding the same listener twice makes it run twice, and one removal takes away one of the
    /// two. Removing the last leaves null, which InvokeChangedListener tolerates.
    /// </summary>
    public override void RegisterChangeListener(bool register, Action listener) =>
        onChange = register ? onChange + listener : onChange - listener;

    /// <summary>
    /// The listeners are read when the action runs, so one that registers while the game still
    /// loads is told too.
    /// </summary>
    public void InvokeChangedListener() => WhenGameLoaded(() => onChange?.Invoke());

    public override SocialNetworksSet GetNetworksConsideringFallback(SocialFeaturesIndividual feature) =>
        GetNetworksImplementationConsideringFallback(feature).Select(social => social.SocialNetwork).AsSet();

    /// <summary>
    /// Follows the chain of fallbacks until a feature has networks. If A has none and falls back to
    /// B, which has one, the answer is B's network. A chain that ends without any gives an empty
    /// array. The fallbacks must not form a circle, or the recursion would not end.
    /// </summary>
    public override ISocial[] GetNetworksImplementationConsideringFallback(SocialFeaturesIndividual feature)
    {
        var socials = Settings.GetSocials(feature);
        return socials.Length == 0 && feature.GetFallback() is { } fallback
            ? GetNetworksImplementationConsideringFallback(fallback)
            : socials;
    }

    /// <summary>The network "None", which declines everything, when no other offers the feature.</summary>
    public override ISocial GetOneNetworkImplementationConsideringFallback(SocialFeaturesIndividual feature) =>
        GetNetworksImplementationConsideringFallback(feature).FirstOrDefault() ?? Settings.Get(SocialNetworks.None);

    public override SocialPersistenceDataBase? GetPersistenceData(SocialNetworks network) =>
        Settings.Find(network).ExtractPersistentState();

    public override void ApplyPersistenceData(SocialNetworks network, SocialPersistenceDataBase? data) =>
        Settings.Find(network).InjectPersistentState(data);

    void ISocialCallbacks.OnAutoSaveEnabledChanged(bool enabled) => host.OnAutoBackupEnabledChanged(enabled);

    void ISocialCallbacks.OnPersistRequested(SocialPersistenceData data) => host.RequestPersistToDevice();

    void ISocialCallbacks.OnAutoSignedInSemanticsDependOnNetwork(SocialNetworks network, bool result, string message)
    {
        if (!result)
            return;

        // The game is loaded by the time this runs, so the inner call does not wait again, and the
        // listeners hear of the sign-in before the host does.
        WhenGameLoaded(() =>
        {
            InvokeChangedListener();
            host.OnSignedIn(network);
        });
    }

    /// <summary>Ids stay the game's own where the services run without the game.</summary>
    private static Dictionary<string, string> IdMap(Func<DataExchangeToLogicBase, Dictionary<string, string>> read) =>
        GameExchange.IsAvailable ? read(GameExchange.ToLogic) : [];

    /// <summary>
    /// Runs once, inside the constructor: the id maps, the invitation text and the address are read
    /// then and not refreshed here.
    /// </summary>
    private SocialSettings CreateSettings(IGameServicesClient gameServices, IFriendsClient friends) => new(this, Networks)
    {
        GooglePlayGamesSettings = new(gameServices)
        {
            MappingAchievementsPublicToPlatform = IdMap(logic => logic.GetAchievementsMapping(SocialNetworks.GooglePlayGames)),
            MappingLeaderboardsPublicToPlatform = IdMap(logic => logic.GetLeaderboardsMapping(SocialNetworks.GooglePlayGames)),
            NameSavedGameInSelectionUI = "Back to Game",
            MaxSavedGamesInSelectionIn = MaxSavedGamesShown,
            AutoSaveDescriptionPrefix = "Auto save: ",
        },
        FacebookSettings = new(friends)
        {
            InviteText = Texts.Get("social.invitetoplay.content"),
            FindFriendsUrl = SettingsFile.Current.Get<SocialOptions>().FindFriendsAddress,
        },
    };

    /// <summary>
    /// Runs the action at once if the game is loaded, otherwise looks again every second on the
    /// main thread. An action asked for 2.5 seconds before loading ends is checked at 1 and 2
    /// seconds and runs at about 3.
    /// </summary>
    private void WhenGameLoaded(Action action)
    {
        if (gameLoaded)
            action();
        else
            ThreadingHandler.Instance.ExecuteOnMainThread(() => WhenGameLoaded(action), SecondsBetweenLoadChecks);
    }
}
