using TessmarV2.Settings;
using TessmarV2.Social.Networks;
using TessmarV2.Threading;

namespace TessmarV2.Social;

/// <summary>Owns the networks: starts those of this build, knows who offers what, and gathers their saved state.</summary>
public sealed class SocialSettings(ISocialCallbacks? callbacks, SocialNetworksSet toInitialize) : SettingsBase
{
    private static readonly SocialNetworks[] Preference =
    [
        SocialNetworks.GooglePlayGames, SocialNetworks.GameCenter, SocialNetworks.GameCircle, SocialNetworks.Facebook,
        SocialNetworks.Instagram, SocialNetworks.ICloud, SocialNetworks.Dummy, SocialNetworks.NoOp,
    ];

    private readonly Dictionary<SocialNetworks, GuardedSocial> networks = [];
    private readonly Dictionary<SocialNetworks, SocialFeatures> featuresOfStarted = [];

    /// <summary>A network whose settings are left out is dormant: it only keeps its saved state.</summary>
    public GooglePlayGamesSettings? GooglePlayGamesSettings { get; init; }

    /// <inheritdoc cref="GooglePlayGamesSettings"/>
    public FacebookSettings? FacebookSettings { get; init; }

    /// <inheritdoc cref="GooglePlayGamesSettings"/>
    public InstagramSettings? InstagramSettings { get; init; }

    public NoOpSettings NoOpSettings { get; init; } = new();

    /// <summary>Whether any network makes automatic backups.</summary>
    public bool AutoSaveEnabled { get; private set; }

    /// <summary>The network, started on first use.</summary>
    public ISocial Get(SocialNetworks network)
    {
        var social = FindGuarded(network);
        if (featuresOfStarted.TryAdd(network, social.SupportedFeatures))
            social.Start();
        return social;
    }

    /// <summary>The network, without starting it.</summary>
    public ISocial Find(SocialNetworks network) => FindGuarded(network);

    /// <summary>The started networks that offer a feature, the preferred one first.</summary>
    public ISocial[] GetSocials(SocialFeaturesIndividual feature) =>
        [.. Preference.Where(network => featuresOfStarted.GetValueOrDefault(network).Contains(feature)).Select(Find)];

    public SocialNetworksSet GetSocialNetworks(SocialFeaturesIndividual feature) =>
        GetSocials(feature).Select(social => social.SocialNetwork).AsSet();

    public SocialPersistenceData ExtractPersistentState() =>
        new(network => networks.GetValueOrDefault(network)?.ExtractPersistentState());

    public void InjectPersistentState(SocialPersistenceData state)
    {
        foreach (var (network, record) in state.Records)
            Find(network).InjectPersistentState(record);
    }

    public void RecomputeAutoSaveEnabled()
    {
        bool enabled = networks.Values.Any(social => social.IsAutoSaveToCloudEnabled());
        if (enabled == AutoSaveEnabled)
            return;

        AutoSaveEnabled = enabled;
        callbacks?.OnAutoSaveEnabledChanged(enabled);
    }

    public void InvokePersistRequested() => callbacks?.OnPersistRequested(ExtractPersistentState());

    internal void ReportAutoSignIn(SocialNetworks network, bool result, string message) => ThreadingHandler.Instance.ExecuteOnMainThread(
        () => callbacks?.OnAutoSignedInSemanticsDependOnNetwork(network, result, message), nowIfPossible: true);

    protected override void InitInternal(bool force)
    {
        foreach (var network in toInitialize.AsIndividuals().Append(SocialNetworks.None))
            Get(network);
    }

    private GuardedSocial FindGuarded(SocialNetworks network)
    {
        if (!networks.TryGetValue(network, out var social))
            networks[network] = social = new GuardedSocial(Create(network));
        return social;
    }

    private SocialBase Create(SocialNetworks network) => network switch
    {
        SocialNetworks.GooglePlayGames when GooglePlayGamesSettings is { } own => new GooglePlayGames(this, own),
        SocialNetworks.GooglePlayGames => new AutoSaveSlotNetwork<GooglePlayGamesPersistenceData>(this, network),
        SocialNetworks.Facebook when FacebookSettings is { } own => new Facebook(this, own),
        SocialNetworks.Facebook => new AutoSaveSlotNetwork<FacebookPersistenceData>(this, network),
        SocialNetworks.Instagram when InstagramSettings is { } own => new Instagram(own),
        SocialNetworks.GameCenter => new AutoSaveSlotNetwork<GameCenterPersistenceData>(this, network),
        SocialNetworks.GameCircle => new GameCircle(this),
        SocialNetworks.ICloud => new ICloud(this),
        SocialNetworks.NoOp => new PlaceholderNetwork(network, succeeds: true, NoOpSettings),
        SocialNetworks.Dummy => new PlaceholderNetwork(network, succeeds: false, new NoOpSettings()),
        _ => new SocialBase(network),
    };
}
