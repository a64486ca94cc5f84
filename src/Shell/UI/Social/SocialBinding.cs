/*
 * Connects the social services with the windows of the interface, in both directions. SetupBinding
 * installs the one instance, through which the services open login, backup, restore and
 * game-service windows. The static methods serve the other pieces of the interface, which use them
 * to reach the services, to see what a network offers and to sign in. Failures pass through
 * LogInOrShowError, which offers a sign-in with a retry where that can help.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using TessmarV2.Social.Networks;
using TessmarV2.UI.Events;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI;

/// <summary>The interface's side of the social networks: what they offer, signing in, and the windows that the services ask for.</summary>
public sealed class SocialBinding : ISocialUI, IGameServicesScreens
{
    /// <summary>
    /// The list is shared by all who read Friends, so that its Changed event reaches them from one
    /// place.
    /// </summary>
    private static readonly WorldLocal<FriendDirectory> Directory = new(() => new FriendDirectory());

    private SocialBinding()
    {
    }

    public static FriendDirectory Friends => Directory.Value;

    public static SocialServices Services => DataExchangeToServicesImplementation.Current.Social;

    public static NetworkServices Server => DataExchangeToServicesImplementation.Current.Network;

    IGameServicesScreens ISocialUI.Screens => this;

    public static void SetupBinding()
    {
        // The services reach the interface only through this property, so it is set before the
        // listeners are added.
        Services.UI = new SocialBinding();
        // A sign-in or sign-out changes whose friends can be read, so the list is asked for again
        // each time.
        Services.RegisterChangeListener(register: true, Friends.Refresh);
        EventManager.Instance.AddListener<SocialNetworks>(
            DataExchangeToServicesImplementation.EventCaughtUpAfterSignIn, FetchGiftsIfWatched);
    }

    /// <summary>The network "None", which offers nothing, when no other has the feature.</summary>
    public static ISocial NetworkFor(SocialFeaturesIndividual feature) => Services.GetOneNetworkImplementationConsideringFallback(feature);

    /// <summary>Whether a control for the feature is to be shown.</summary>
    public static bool Offers(SocialFeaturesIndividual feature)
    {
        // A feature also counts as offered when only its fallback is. A feature without a fallback
        // has to be supported itself.
        SocialFeatures offered = NetworkFor(feature).SupportedFeaturesForUI;
        return offered.Contains(feature) || (feature.GetFallback() is { } fallback && offered.Contains(fallback));
    }

    /// <summary>
    /// Signs out if the network is signed in, and in otherwise. The onLoggedIn action follows only
    /// a successful sign-in, never a sign-out or a failure.
    /// </summary>
    public static void LoginLogout(SocialNetworks network, Action? onLoggedIn = null) => Waiting.For(waiting =>
    {
        AuthentificationServices authentification = Services.Authentification;
        if (authentification.IsLoggedIn(network))
            authentification.LogOut(network, new(_ => waiting.Finish(), waiting.Fail));
        else
            authentification.LogIn(network, new(_ => waiting.Finish(onLoggedIn), waiting.Fail));
    });

    /// <summary>Whether a failure on this network would be mended by signing in.</summary>
    public static bool NeedsLogin(ISocial? network) =>
        network is { IsLoggedIn: false } && network.SupportedFeatures.HasFlag(SocialFeatures.Login);

    /// <summary>Asks the player to sign in and then tries again, if that can help; otherwise shows the error.</summary>
    public static void LogInOrShowError(ISocial? network, string message, ResultErrorTypes type, Action retry)
    {
        // NeedsLogin is false for a null network, so the network is known to exist in this branch,
        // and a failure without a network is shown as an error.
        if (NeedsLogin(network))
            Services.Authentification.ShowMessageLoginRequired(network!.SocialNetwork, retry);
        else
            UIManagerMR3.ShowError(message, type);
    }

    /// <summary>
    /// The method passes itself as the retry, so after a sign-in the same screen is asked for
    /// again.
    /// </summary>
    public static void ShowAchievementsUI() =>
        Services.Progress.ShowAchievementsUI(OnScreenFailure(SocialFeaturesIndividual.Achievements, ShowAchievementsUI));

    public static void ShowLeaderboardsUI() =>
        Services.Progress.ShowLeaderboardsUI(OnScreenFailure(SocialFeaturesIndividual.Leaderboards, ShowLeaderboardsUI));

    /// <summary>
    /// Success needs no answer here, so only the failure is handled.
    /// </summary>
    public static void FindFriends() =>
        Services.Interaction.FindFriends(new(onSuccess: null, (network, text, type) => LogInOrShowError(network, text, type, FindFriends)));

    void ISocialUI.ShowLogin(SocialNetworks network, Action? onLoggedIn) =>
        PopupWindowTypes.SocialLogin.Open(new SocialLoginWindow.Parameter(network, onLoggedIn));

    void ISocialUI.AutoBackup(ResultCallback callback) => BackupFlows.AutoBackup(callback);

    /// <summary>
    /// May return before any question is shown, because Offer waits for a fitting moment and tries
    /// again by itself.
    /// </summary>
    void ISocialUI.OfferRestore() => RestoreFlow.Offer();

    // The game's own window shows all that the profile knows, and more.
    void IGameServicesScreens.ShowAchievements(IReadOnlyList<string> unlockedIds) =>
        RoundButtonActions.For(RoundButtonTypes.Trophies)?.Invoke();

    /// <summary>
    /// Brings an open leaderboard window to the front with the new entries instead of stacking a
    /// second one.
    /// </summary>
    void IGameServicesScreens.ShowLeaderboards(IReadOnlyList<LeaderboardEntry> entries) =>
        PopupWindowTypes.Leaderboards.OpenOrBringForward(entries);

    void IGameServicesScreens.SelectSavedGame(SavedGameSelection selection) => PopupWindowTypes.SavedGames.Open(selection);

    /// <summary>
    /// This kind of callback names no network on failure, so the network is looked up by its
    /// feature, and only when the failure occurs.
    /// </summary>
    private static ResultCallback OnScreenFailure(SocialFeaturesIndividual feature, Action retry) =>
        new(onError: (message, type) => LogInOrShowError(NetworkFor(feature), message, type, retry));

    private static void FetchGiftsIfWatched(SocialNetworks network)
    {
        // Gifts are fetched right after a sign-in only while the friends or settings window is
        // open, and only for a network that has friends.
        bool isWatched = WindowManager.Instance.IsOpen(FullscreenWindowTypes.Friends.GetPrefabName())
            || WindowManager.Instance.IsOpen(FullscreenWindowTypes.Settings.GetPrefabName());
        if (isWatched && network.Get().SupportedFeatures.HasFlag(SocialFeatures.Friends))
            GiftFlows.ReceiveNewGifts(force: true);
    }
}
