/*
 * Runs friend lists, invitations and posts against the networks that support them. Invitations,
 * the search for friends and posts go through Perform, which picks the network, starts the action
 * and reports the outcome to analytics and the callback. Friend lists take another way:
 * RequestFriends asks a given network and merges its users into people, the table from which
 * GetFriend also hands out records. Callers therefore hold the same object for the same id.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Social;
using TessmarV2.Social.Networks;
using TessmarV2.Social.User;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.Services;

/// <summary>Everything that involves other people: friends, invitations and posts.</summary>
public sealed class InteractionServices : DataExchangeToServicesBase.SocialServicesBase.InteractionServicesBase
{
    private readonly SocialServices social;
    private readonly OnlineEvents events;
    /// <summary>
    /// Keyed by the id a person was asked for with. Entries are added and never removed, so a
    /// record that a view is bound to stays the current one.
    /// </summary>
    private readonly Dictionary<string, FriendItemImplementation> people = [];

    internal InteractionServices(SocialServices social, OnlineEvents events) => (this.social, this.events) = (social, events);

    /// <summary>
    /// Returns whether the action started; onResult brings the outcome.
    /// </summary>
    private delegate bool NetworkAction(ISocial handler, Action<bool, string?> onResult);

    public override List<string> GiftsToConfirm { get; } = [];

    /// <summary>
    /// Evaluated lazily, so each enumeration asks the networks afresh. A user can be null although
    /// the network is signed in.
    /// </summary>
    private IEnumerable<ISocialUser?> SignedInUsers => social.GetNetworksImplementationConsideringFallback(SocialFeaturesIndividual.Friends)
        .Where(handler => handler.IsLoggedIn).Select(handler => handler.User);

    public override void InviteToPlay(ResultCallback<ISocial>? callback) => Perform(
        SocialFeaturesIndividual.InviteToPlay,
        "inviteToPlay",
        SocialCannotInviteToPlay,
        (handler, done) => handler.InviteToPlay(done),
        callback);

    public override void FindFriends(ResultCallback<ISocial>? callback) => Perform(
        SocialFeaturesIndividual.FindFriends,
        "findfriends",
        SocialCannotFindFriends,
        (handler, done) => handler.FindFriends(done),
        callback);

    public override void PostScreenshot(ScreenshotFormat format, byte[] imageData, ResultCallback<ISocial>? callback) =>
        PostScreenshot(format, imageData, "", callback);

    public override void PostScreenshot(ScreenshotFormat format, byte[] imageData, string? message, ResultCallback<ISocial>? callback) =>
        Perform(
            SocialFeaturesIndividual.ScreenshotPosting,
            "postScreenshot",
            SocialCannotPostScreenshot,
            (handler, done) => handler.PostScreenshot(format, imageData, message, done),
            callback);

    public override void PostMessage(string message, ResultCallback<ISocial>? callback) => Perform(
        SocialFeaturesIndividual.MessagePosting,
        "postMessage",
        SocialCannotPostMessage,
        (handler, done) => handler.PostMessage(message, done),
        callback);

    /// <summary>The one record of a person, for the whole run. It has no name or picture until a list of friends has held them.</summary>
    public FriendItemBase GetFriend(string tessmarNetworkId)
    {
        if (!people.TryGetValue(tessmarNetworkId, out var person))
            people[tessmarNetworkId] = person = new FriendItemImplementation(tessmarNetworkId);
        return person;
    }

    public override void RequestFriends(SocialNetworks network, ResultCallback<FriendItemBase[]>? callback)
    {
        // A started request is answered by OnUsers; the lines below serve one that could not
        // start.
        if (social.Settings.Get(network).GetFriends(OnUsers))
            return;

        events.Failed("requestFriends", network);
        callback?.InvokeError(SocialCannotGetFriends, SocialServices.InternalErrorMessage);

        void OnUsers(ISocialUser[] users)
        {
            // Keeps the order of users, on which the pairing by Zip relies.
            var friends = Array.ConvertAll(users, user => GetFriend(user.TessmarNetworkId));
            // SetModel belongs to the implementation type, which people holds, while GetFriend
            // returns the base type. If an id occurs twice in users, both places share one record
            // and the later user stays in it.
            foreach (var (friend, user) in friends.Zip(users))
                people[friend.TessmarNetworkId].SetModel(user);
            callback?.InvokeSuccess(friends);
        }
    }

    /// <summary>
    /// IsKnown also turns null away, which is why user! holds.
    /// </summary>
    public override SocialPlayerItemBase[] GetAllLoggedInPlayersSupportingFriends() =>
        [.. SignedInUsers.Where(IsKnown).Select(user => new SocialPlayerImplementation(user!))];

    /// <summary>Fails while a network has not yet told who is signed in to it.</summary>
    public override void RequestAllLoggedInPlayersSupportingFriends(ResultCallback<SocialPlayerItemBase[]>? callback)
    {
        // With nobody signed in, All is true for the empty sequence and the caller gets a success
        // with an empty array. With one user known and another still null, the answer is the error
        // Unknown, not a shorter list.
        if (SignedInUsers.All(IsKnown))
            callback?.InvokeSuccess(GetAllLoggedInPlayersSupportingFriends());
        else
            callback?.InvokeError(Unknown);
    }

    public SocialNetworksSet GetFriendsNetworks() => social.GetNetworksConsideringFallback(SocialFeaturesIndividual.Friends);

    public override void RequestAllSocialNetworksSupportingFriends(ResultCallback<SocialNetworksSet>? callback) =>
        callback?.InvokeSuccess(GetFriendsNetworks());

    private static bool IsKnown(ISocialUser? user) => user?.PlatformIdValidity == PlatformIdValidity.Valid;

    private void Perform(
        SocialFeaturesIndividual feature, string operation, ResultErrorTypes errorType, NetworkAction action,
        ResultCallback<ISocial>? callback)
    {
        // Taken once, so that the outcome is reported for the network that was asked.
        var handler = social.GetOneNetworkImplementationConsideringFallback(feature);
        // True leaves the answer to OnResult. On false the caller is answered below, so an action
        // must not do both, or the callback would run twice.
        if (action(handler, OnResult))
            return;

        // Gives the missing sign-in as the reason if there is none; for a signed-in player the
        // reason stays null.
        events.Failed(operation, handler.SocialNetwork, handler.IsLoggedIn ? null : OnlineEvents.NotLoggedIn);
        callback?.InvokeError(handler, errorType, SocialServices.InternalErrorMessage);

        void OnResult(bool success, string? message)
        {
            if (success)
            {
                events.Succeeded(operation, handler.SocialNetwork);
                callback?.InvokeSuccess(handler);
                return;
            }

            // A missing app is not logged as a failure, but the caller is still told.
            if (message != InstagramSettings.ErrorNotInstalled)
                events.Failed(operation, handler.SocialNetwork, message);
            callback?.InvokeError(handler, errorType, message);
        }
    }
}
