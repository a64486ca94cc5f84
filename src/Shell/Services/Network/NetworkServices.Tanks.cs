/*
 * Publishes the player's tank under their identities, and fetches the number or the contents of
 * tanks that others have published. Publishing goes from PublishTank through WithPlayers to
 * Publish, which sends one request for each identity and sorts the networks by outcome. Both
 * fetches of contents share FetchTanks, which decodes the answer and drops unreadable tanks, while
 * the counts are fetched in batches. Results reach friends through their PublishedTanks, and
 * failures are worded by NoteFailure.
 */
using System.Collections.ObjectModel;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Network;
using TessmarV2.Network.Requests;
using TessmarV2.Social;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.Services;

// Publishing the player's tanks, and fetching those of others.
public sealed partial class NetworkServices
{
    private const string Publishing = "publishtank";

    public override void PublishTank(AquariumBase aquarium, ResultCallback<SocialNetworksSet, SocialNetworksSet>? callback)
    {
        if (!IsReachable)
        {
            callback?.InvokeError(NotConnected);
            return;
        }

        // The quality is judged before the data, so that a tank that is not good enough gets its
        // own message instead of an internal error.
        var (identifier, data, quality) = aquarium.GetPublishingInfo();
        if (quality == AquariumBase.PublishingQuality.NotPublishableDueToQuality)
            callback?.InvokeError(TankCannotBePublishingDueToQuality);
        else if (data is null)
            callback?.InvokeError(CannotPublishAquarium, SocialServices.InternalErrorMessage);
        else
            WithPlayers(Publishing, players => Publish(players, identifier, data, callback), OnNobody);

        // The first set holds the networks that succeeded, here none; the second holds those where
        // signing in would help.
        void OnNobody(string reason, SocialNetworksSet networks) =>
            callback?.InvokeError(SocialNetworksSet.None, networks, CannotPublishAquarium, reason);
    }

    public override void CollectPublishedTanksInformation(ReadOnlyCollection<FriendItemBase> friends, ResultCallback? callback)
    {
        // Friends who share an id are asked about once, yet each of them gets the count below.
        var ids = friends.Select(friend => friend.TessmarNetworkId).Distinct();
        if (!IsReachable)
            callback?.InvokeError(NotConnected);
        else if (friends.Count == 0)
            callback?.InvokeSuccess();
        else
            RequestBatches.SendAll(GetPublishedTanksInformationRequest.Create(settings, ids), OnAnswers);

        void OnAnswers(GetPublishedTanksInformationRequest.Response[] responses)
        {
            // One failed batch discards the whole result. A friend missing from the answers counts
            // as having no tanks, so going on with partial answers would set the friends of the
            // failed batch to zero.
            if (responses.LastError() is { } error)
            {
                string message = NoteFailure("getpublishedtanksinfo", error);
                callback?.InvokeError(CannotGetPublishedTanksInformation, message);
                return;
            }

            var tanks = responses.SelectMany(response => response.PublishedAquariumsInformation)
                .ToLookup(tank => tank.TessmarNetworkIdPublisher);
            // A lookup gives an empty group for an unknown id, so a friend with no tanks in the
            // answers is set to 0 and loses any that were held before.
            foreach (var friend in friends)
                friend.PublishedTanks.SetCountByRemovingTanks(tanks[friend.TessmarNetworkId].Count());
            callback?.InvokeSuccess();
        }
    }

    public override void CollectPublishedTanks(FriendItemBase friend, ResultCallback? callback)
    {
        // The friend is changed only in OnTanks, so a failed fetch leaves the tanks already known
        // in place.
        FetchTanks(friend.TessmarNetworkId, "getpublishedtanks", CannotGetPublishedTanks, OnTanks, OnError);

        void OnError(string message, ResultErrorTypes errorType) => callback?.InvokeError(message, errorType);

        void OnTanks(List<PublishedAquariumBase> tanks)
        {
            friend.PublishedTanks.SetTanksByAdjustingCount(tanks);
            callback?.InvokeSuccess();
        }
    }

    /// <summary>
    /// Without a friend's id the request names no publisher. On an error the callback gets null in
    /// place of the list.
    /// </summary>
    public override void GetRandomPublishedTank(ResultCallback<List<PublishedAquariumBase>>? callback) => FetchTanks(
        friendId: null,
        "getrandompublishedtank",
        CannotGetRandomPublishedTank,
        tanks => callback?.InvokeSuccess(tanks),
        (text, kind) => callback?.InvokeError(null, text, kind));

    /// <summary>
    /// Missing identifiers become empty strings, and the quality is given as publishable since the
    /// tank has already been published.
    /// </summary>
    private static PublishedAquariumBase Decode(GetPublishedTanksRequest.PublishedAquarium tank) => GameExchange.ToLogic.GetPublishedTank(
        new AquariumBase.PublishingInfo(tank.InternalIdentifierPublisher ?? "", tank.Data, AquariumBase.PublishingQuality.Publishable),
        tank.UserIdPublisher ?? "",
        tank.PublicationTime);

    /// <summary>A tank that cannot be read is left out.</summary>
    private void FetchTanks(
        string? friendId,
        string operation,
        ResultErrorTypes errorType,
        Action<List<PublishedAquariumBase>> onTanks,
        Action<string, ResultErrorTypes> onError)
    {
        // Exactly one of onTanks and onError follows. This one is called before the method
        // returns, while the others wait for the response.
        if (!IsReachable)
        {
            onError(NotConnected.GetMessage(), NotConnected);
            return;
        }

        new GetPublishedTanksRequest(settings, friendId).Send(response =>
        {
            // The server's error goes through NoteFailure first, which records it, and its wording
            // is then put into the message of the given error type.
            if (response.HasError())
                onError(errorType.GetMessage(NoteFailure(operation, response.Error)), errorType);
            else
                onTanks([.. response.Aquariums.Select(Decode).Where(tank => tank.IsValid)]);
        });
    }

    private void Publish(
        SocialPlayerItemBase[] players, string identifier, byte[] data, ResultCallback<SocialNetworksSet, SocialNetworksSet>? callback)
    {
        // The requests carry the same identifier and data and differ only in the player.
        RequestBatches.SendAll(
            Array.ConvertAll(players, player => new PublishTankRequest(settings, player.TessmarNetworkId, identifier, data)), OnAnswers);

        void OnAnswers(SuccessResponse[] responses)
        {
            // Pairs each player with the response at the same position, so the responses have to
            // keep the order of the requests. If the first of two identities succeeds and the
            // second fails, their networks land in succeeded and failed respectively.
            var outcomes = players.Zip(responses).ToLookup(pair => pair.Second.Success, pair => pair.First.SocialNetwork);
            var (succeeded, failed) = (outcomes[true].AsSet(), outcomes[false].AsSet());
            if (succeeded == SocialNetworksSet.None)
            {
                // With no success each response has an error, and the first one stands for them
                // all. There is at least one response, because WithPlayers passes on no empty
                // array.
                string message = NoteFailure(Publishing, responses[0].Error!);
                callback?.InvokeError(succeeded, failed, CannotPublishAquarium, message);
                return;
            }

            // Failure on some networks still counts as success. The event name tells the two cases
            // apart, and the callback receives the failed networks as well.
            events.Log(
                failed == SocialNetworksSet.None ? "social_publishtank_success" : "social_publishtank_partialsuccess", id: identifier);
            callback?.InvokeSuccess(succeeded, failed);
        }
    }
}
