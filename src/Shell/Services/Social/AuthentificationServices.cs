/*
 * Passes sign-in and sign-out to the settings of the chosen network and turns the answer into a
 * callback for the caller, an analytics event and a notice to the listeners of the social
 * services. In LogIn and LogOut the network's method returns whether the operation started, and a
 * local OnResult handles the outcome. A confirmed sign-in also goes to the host through
 * OnSignedIn.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;

namespace TessmarV2.MR3.Services;

/// <summary>Signs the player in to a network and out of it.</summary>
public sealed class AuthentificationServices : DataExchangeToServicesBase.SocialServicesBase.AuthentificationServicesBase
{
    private readonly SocialServices social;
    private readonly IOnlineHost host;
    private readonly OnlineEvents events;

    internal AuthentificationServices(SocialServices social, IOnlineHost host, OnlineEvents events) =>
        (this.social, this.host, this.events) = (social, host, events);

    public override bool IsLoggedIn(SocialNetworks network) => social.Settings.Find(network).IsLoggedIn;

    public override void LogIn(SocialNetworks network, ResultCallback<SocialNetworks>? callback)
    {
        // False means that the attempt did not start, so the caller is answered here. The code
        // counts on OnResult staying silent then, or the callback would run twice.
        if (!social.Settings.Get(network).LogIn(OnResult))
            callback?.InvokeError(ResultErrorTypes.SocialCannotLogin, SocialServices.InternalErrorMessage);

        void OnResult(bool? success, string? message)
        {
            // Null means that the network did not say how it went, and its present state decides.
            // A player found signed in counts as a success for the caller, yet the event is
            // social_login_unknown and the host is not told.
            if (success ?? IsLoggedIn(network))
                callback?.InvokeSuccess(network);
            else
                callback?.InvokeError(network, ResultErrorTypes.SocialCannotLogin, message);

            if (success is null)
                events.Log("social_login_unknown", network);
            else
                Note("login", network, success.Value, message);

            if (success == true)
                host.OnSignedIn(network);
            // Listeners hear of failures too, after the callback and the host have had their turn.
            social.InvokeChangedListener();
        }
    }

    public override void LogOut(SocialNetworks network, ResultCallback<SocialNetworks>? callback)
    {
        if (!social.Settings.Get(network).LogOut(OnResult))
            callback?.InvokeError(network, ResultErrorTypes.SocialCannotLogout, SocialServices.InternalErrorMessage);

        void OnResult(bool success, string? message)
        {
            if (success)
                callback?.InvokeSuccess(network);
            else
                callback?.InvokeError(network, ResultErrorTypes.SocialCannotLogout, message);

            Note("logout", network, success, message);
            social.InvokeChangedListener();
        }
    }

    public override void ShowMessageLoginRequired(SocialNetworks network, Action? onLoggedIn) => social.UI?.ShowLogin(network, onLoggedIn);

    public override void RequestFriendPermissions(SocialNetworks network, Action<bool, string?>? reportGrantedOrError) =>
        social.Settings.Find(network).RequestPermissions(SocialFeatures.Friends, (granted, message) =>
        {
            // A refusal is no news for the listeners, but the caller is told either way.
            if (granted)
                social.InvokeChangedListener();
            reportGrantedOrError?.Invoke(granted, message);
        });

    private void Note(string operation, SocialNetworks network, bool success, string? message)
    {
        if (success)
            events.Succeeded(operation, network);
        else
            events.Failed(operation, network, message);
    }
}
