/*
 * Sets up one player's social and network services on a private data folder and acts as the host,
 * social UI and analytics handler that they call back into. Callbacks that tests look at are
 * recorded in lists or a counter, and the rest do nothing. The constructor builds and awakens the
 * services; FinishLoading is a separate, later call, so a test can also observe the time before
 * the game has loaded.
 */
using Marindel3.Offline;
using Tessmar.Host.Storage;
using TessmarV2.Analytics;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.Network;
using TessmarV2.Social;
using TessmarV2.Social.Networks;

namespace Marindel.Tests.Play.Online;

/// <summary>One player's network and social services, with a data folder of their own and no windows.</summary>
internal sealed class OnlinePlayer : IOnlineHost, ISocialUI, IAnalyticsHandler
{
    public OnlinePlayer(string dataFolder, string settings, Func<HttpMessageHandler>? server = null)
    {
        // Folders and settings are process-wide, so this player's own are current only while the
        // services are built. Putting the former ones back lets several players live in one test.
        var (ownFolders, ownSettings) = (UserFolders.Current, SettingsFile.Current);
        (UserFolders.Current, SettingsFile.Current) = (UserFolders.Inside(dataFolder), SettingsFile.Parse(settings));
        var profile = OnlineStandIns.OpenProfile();
        // A handler factory replaces the HTTP transport, which lets a test supply a server that
        // fails or stays silent.
        var connection = server is null ? OnlineStandIns.Connect(RemoteSettings.OfEmbeddedServer) : new ServerConnection(new(), server);
        Social = new SocialServices(this, profile, profile) { UI = this };
        Network = new NetworkServices(this, Social, connection);
        (UserFolders.Current, SettingsFile.Current) = (ownFolders, ownSettings);

        Social.InitOnAwake();
        Network.InitOnAwake();
    }

    public SocialServices Social { get; }

    public NetworkServices Network { get; }

    public List<SocialNetworks> SignIns { get; } = [];

    public List<string> Messages { get; } = [];

    public List<string> Events { get; } = [];

    /// <summary>
    /// Callbacks are kept unanswered, so a backup stays under way until the test invokes success or
    /// error.
    /// </summary>
    public List<ResultCallback> AutoBackups { get; } = [];

    public int RestoreOffers { get; private set; }

    IAnalyticsHandler IOnlineHost.AnalyticsHandler => this;

    string IOnlineHost.PersistentGameGuid => "game";

    IGameServicesScreens? ISocialUI.Screens => null;

    public void FinishLoading()
    {
        Social.InitWhenGameLoaded();
        Network.InitWhenGameLoaded();
    }

    void IOnlineHost.OnSignedIn(SocialNetworks network) => SignIns.Add(network);
    void IOnlineHost.ShowInfo(string text, ResultErrorTypes? about) => Messages.Add(text);
    void IOnlineHost.RequestPersistToDevice() { }
    void IOnlineHost.OnAutoBackupEnabledChanged(bool enabled) { }
    void IOnlineHost.OnOwnAddressKnown(string address) { }
    void IOnlineHost.OnRemoteSettingsChanged() { }

    void ISocialUI.AutoBackup(ResultCallback callback) => AutoBackups.Add(callback);
    void ISocialUI.OfferRestore() => RestoreOffers++;
    void ISocialUI.ShowLogin(SocialNetworks network, Action? onLoggedIn) { }

    void IAnalyticsHandler.LogEvent(string name, params IAnalyticsEventData[]? eventData) => Events.Add(name);
    void IAnalyticsHandler.LogOOM() { }
    void IAnalyticsHandler.LogCrashKeyValue(string key, string value) { }
    void IAnalyticsHandler.LogCrashLog(string log) { }
    void IAnalyticsHandler.ForceCrash() { }
}
