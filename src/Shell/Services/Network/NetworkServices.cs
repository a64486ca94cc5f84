/*
 * Connects the game to its server and owns the connection settings that the requests are built
 * with. The constructor creates those settings and hands them to ExternalSettings; InitOnAwake
 * then registers and initialises them, and InitWhenGameLoaded allows remote settings to be
 * fetched. Server time and support cases are handled here directly. Tank and gift operations rely
 * on the helpers at the end: WithPlayers supplies the player's identities, and NoteFailure records
 * an error and words it.
 */
using Tessmar.Host.Storage;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Network;
using TessmarV2.Network.Requests;
using TessmarV2.Settings;
using TessmarV2.Social;
using TessmarV2.Threading;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.Services;

/// <summary>
/// The game's server as the rest of the game sees it: the time, remote settings, published tanks, gifts and support cases.
/// </summary>
public sealed partial class NetworkServices : DataExchangeToServicesBase.NetworkServicesBase
{
    private const string AppName = "mr3";
    private const string SupportSaveTag = "supportSave";
    private const string SupportLoadTag = "supportLoad";

    private readonly IOnlineHost host;
    private readonly InteractionServices interaction;
    private readonly OnlineEvents events;
    private readonly NetworkSettings settings;

    public NetworkServices(IOnlineHost host, SocialServices social, ServerConnection connection)
    {
        this.host = host;
        interaction = social.Interaction;
        events = new OnlineEvents(host);
        var options = SettingsFile.Current.Get<ServerOptions>();
        // Has to exist before ExternalSettings is built, which shares this same instance.
        settings = new NetworkSettings(new ApplicationConfiguration(AppName, options.AppSecret, options.GlobalSecret), connection);
        ExternalSettings = new ExternalSettingsServices(host, settings);
    }

    public override ExternalSettingsServices ExternalSettings { get; }

    private static string NotLoggedInMessage => Texts.Get("social.friends.notloggedin.message");

    /// <summary>
    /// Evaluated anew at each use, so the answer after a request may differ from the one before it.
    /// </summary>
    private bool IsReachable => settings.Get().IsNetworkReachable();

    public void InitOnAwake()
    {
        SettingsHandler.Instance.NetworkSettings = settings;
        settings.Init(force: false);
    }

    public void InitWhenGameLoaded() => ExternalSettings.InitWhenGameLoaded();

    public void OnApplicationPause(bool paused)
    {
        // Coming back from a pause is a chance to refresh, but the request is made only if one is
        // due.
        if (!paused)
            ExternalSettings.RequestIfRequired();
    }

    public override void RequestServerTime(float callbackAfterAtMostSeconds, ResultCallback<ServerTime>? callback)
    {
        // Shared by the two local functions. The deadline runs even after an answer has come, and
        // this keeps it from calling back a second time.
        bool answered = false;
        var request = new TimeRequestV2(settings).Send(OnAnswer);
        ThreadingHandler.Instance.ExecuteOnMainThread(OnDeadline, callbackAfterAtMostSeconds);

        void OnAnswer(TimeRequestV2.Response response)
        {
            // Set before the error check, because a failed response is an answer too and must not
            // be followed by a timeout.
            answered = true;
            if (response.HasError())
            {
                // Tells a fault of the server from a lost connection by whether the network is
                // reachable now.
                callback?.InvokeError(IsReachable ? ServerError : NotConnected);
                return;
            }

            // The address and the consent flag are passed on before the callback, so its code can
            // already rely on them.
            host.OnOwnAddressKnown(response.IP);
            NativeCodeHelper.SetNeedsExplicitConsentFromOwnServer(response.IsEU);
            callback?.InvokeSuccess(ServerTime.FromRawServerTime(response.ServerTime));
        }

        void OnDeadline()
        {
            request.Cancel();
            // A timeout comes with a zero server time, which is only a filler beside the error.
            if (!answered)
                callback?.InvokeError(new ServerTime(0, 0), ServerTimeout);
        }
    }

    /// <summary>
    /// The backup is stored under the game's guid and the save tag, while LoadFromSupportCase asks
    /// with the same guid but its own tag. An error with code 5 and message "full" reaches the
    /// player as "5/full".
    /// </summary>
    public override void SaveForSupportCase(byte[] data, ResultCallback? callback) =>
        new BackupRequest(settings, host.PersistentGameGuid, data, SupportSaveTag).Send(response =>
        {
            if (!response.HasError())
                callback?.InvokeSuccess();
            else if (IsReachable)
                callback?.InvokeError(SupportCannotBackup, FormattableString.Invariant($"{response.Error.Code}/{response.Error.Message}"));
            else
                callback?.InvokeError(NotConnected);
        });

    public override void LoadFromSupportCase(ResultCallback<byte[]>? callback) =>
        new RestoreRequest(settings, host.PersistentGameGuid, SupportLoadTag).Send(response =>
        {
            // The result is passed along with the error as well, so callers must look at the
            // outcome before using the data.
            if (response.HasError())
                callback?.InvokeError(response.Result, ServerError, response.Error.Message);
            else
                callback?.InvokeSuccess(response.Result);
        });

    public override void ShowNotOnlineMessageIfRequired(string? additionalLID, float inSeconds)
    {
        // Checked now and not again when the message is due, so it still appears if the connection
        // returns during the delay.
        if (IsReachable)
            return;

        string text = Texts.Get("general.offline.message", additionalLID is null ? "" : Texts.Get(additionalLID));
        ThreadingHandler.Instance.ExecuteOnMainThread(() => host.ShowInfo(text, about: null), inSeconds);
    }

    /// <summary>Reports a failed request to analytics, and words it for the player.</summary>
    private string NoteFailure(string operation, ErrorResponse error)
    {
        // The event is left out while offline, but the text is returned either way, so callers can
        // always show it.
        events.FailedWhileOnline(operation, network: null, error.ToString());
        return Texts.Get("error.withcodeandmessage", Texts.Get("general.integerorlong", error.Code), error.Message);
    }

    /// <summary>Goes on with the player's identities, of which there is then at least one.</summary>
    /// <param name="onNobody">Gets the reason, and the networks where signing in would help.</param>
    private void WithPlayers(string operation, Action<SocialPlayerItemBase[]> next, Action<string, SocialNetworksSet> onNobody)
    {
        // Ends in either next or onNobody, after the players have been determined.
        interaction.RequestAllLoggedInPlayersSupportingFriends(new ResultCallback<SocialPlayerItemBase[]>(OnPlayers, OnFailed));

        void OnPlayers(SocialPlayerItemBase[] players)
        {
            // No event is logged for an empty list; a caller that wants one logs it in its own
            // onNobody.
            if (players.Length > 0)
                next(players);
            else
                onNobody(NotLoggedInMessage, interaction.GetFriendsNetworks());
        }

        void OnFailed(string message, ResultErrorTypes errorType)
        {
            // The failure is logged here, and the empty set tells the caller that signing in is
            // not the remedy. NoteSignedOut relies on that to avoid a second event.
            events.Failed(operation, reason: message);
            onNobody(message, SocialNetworksSet.None);
        }
    }
}
