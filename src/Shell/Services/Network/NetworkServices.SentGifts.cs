/*
 * Sends gifts to friends and finds out when the player last gave them one. Both operations check
 * the connection first, then obtain the player's identities through WithPlayers, and report to the
 * callback once the server has answered. The times they learn end up in LastTimeGiftSent of the
 * friend, which also decides whom UpdateLastTimeGiftsReceived still has to ask about. The helpers
 * at the end word failures and record them for analytics.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Network;
using TessmarV2.Network.Requests;
using TessmarV2.Social;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.Services;

// Gifts from the player: one a day to each friend.
public sealed partial class NetworkServices
{
    /// <summary>
    /// Becomes part of the event names, as in "social_sendgift_success", so changing it changes
    /// what analytics receives.
    /// </summary>
    private const string SendingGift = "sendgift";
    private const string UpdatingGiftTimes = "updategiftsreceived";

    public override void SendGiftTo(GiftPrototypeBase gift, FriendItemBase receiver, ResultCallback<SocialNetworks>? callback)
    {
        if (!IsReachable)
            callback?.InvokeError(NotConnected);
        else if (gift.GetPublishingInfo().Data is not { } data)
            callback?.InvokeError(GiftCannotBeSend, SocialServices.InternalErrorMessage);
        else
            WithPlayers(SendingGift, players => Send(players, data), OnNobody);

        void Send(SocialPlayerItemBase[] players, byte[] data)
        {
            // Prefers an identity on the receiver's own network, the last one if there are
            // several. Otherwise the first identity sends, which exists because WithPlayers goes
            // on only with at least one.
            var sender = players.LastOrDefault(player => player.SocialNetwork == receiver.SocialNetwork) ?? players[0];
            // The UTC tick count gives gifts sent at different moments different identifiers.
            string identifier = Time.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture);
            new SendGiftRequest(settings, sender.TessmarNetworkId, receiver.TessmarNetworkId, identifier, data)
                .Send(response => OnAnswer(response, sender.SocialNetwork));
        }

        void OnAnswer(SuccessResponse response, SocialNetworks network)
        {
            if (response.HasError())
            {
                string message = NoteGiftFailure(response.Error);
                callback?.InvokeError(network, GiftCannotBeSend, message);
                return;
            }

            events.Succeeded(SendingGift, id: gift.AnalyticsId);
            // Noted only after the server has accepted the gift, so a failed attempt leaves the
            // friend's time untouched.
            receiver.LastTimeGiftSent.UpdateIfNewer(Time.UtcNow.ToLocalTime());
            callback?.InvokeSuccess(network);
        }

        void OnNobody(string reason, SocialNetworksSet networks)
        {
            // Both ways of having no identity end here, but the event is logged only if there are
            // networks to sign in to. With none, WithPlayers has already logged the failure.
            NoteSignedOut(SendingGift, networks);
            callback?.InvokeError(networks.AsIndividuals().FirstOrDefault(), GiftCannotBeSend, reason);
        }
    }

    /// <summary>Asks when the player last sent a gift to those friends for whom that is not known yet.</summary>
    public override void UpdateLastTimeGiftsReceived(ReadOnlyCollection<FriendItemBase> friends, ResultCallback<int>? callback)
    {
        // Grouped by id, because several entries may share one: three friends of whom two have the
        // same id make two groups, and each id is asked for once.
        var unknown = friends.Where(friend => !friend.LastTimeGiftSent.IsSet).ToLookup(friend => friend.TessmarNetworkId);
        if (!IsReachable)
            callback?.InvokeError(NotConnected);
        else if (unknown.Count == 0)
            callback?.InvokeSuccess(0);
        else
            WithPlayers(
                UpdatingGiftTimes, players => RequestBatches.SendAll(players.SelectMany(RequestsOf).ToArray(), OnAnswers), OnNobody);

        // The friends are asked about once for each identity of the player, since a gift may have
        // been sent from any of them.
        GetLastGiftTimeRequest[] RequestsOf(SocialPlayerItemBase player) =>
            GetLastGiftTimeRequest.Create(settings, player.TessmarNetworkId, unknown.Select(group => group.Key));

        void OnAnswers(GetLastGiftTimeRequest.Response[] responses)
        {
            int newer = 0;
            // An id that is not in the lookup yields no friends and adds nothing. A friend can
            // count more than once if answers for several identities bring ever newer times.
            foreach (var (id, time) in responses.SelectMany(response => response.Times))
                newer += unknown[id].Count(friend => friend.LastTimeGiftSent.UpdateIfNewer(time));
            AnswerWithCount(callback, newer, responses.LastError(), UpdatingGiftTimes, CannotGetLastTimeGiftSent);
        }

        void OnNobody(string reason, SocialNetworksSet networks)
        {
            NoteSignedOut(UpdatingGiftTimes, networks);
            callback?.InvokeError(CannotGetLastTimeGiftSent, reason);
        }
    }

    /// <summary>
    /// The count is passed on even with an error, because the batches that succeeded have already
    /// taken effect. ConfirmCollectedGifts answers through this too.
    /// </summary>
    private void AnswerWithCount(
        ResultCallback<int>? callback, int count, ErrorResponse? error, string operation, ResultErrorTypes errorType)
    {
        if (error is null)
        {
            callback?.InvokeSuccess(count);
            return;
        }

        string message = NoteFailure(operation, error);
        callback?.InvokeError(count, errorType, message);
    }

    private void NoteSignedOut(string operation, SocialNetworksSet networksToSignInTo)
    {
        if (networksToSignInTo != SocialNetworksSet.None)
            events.Failed(operation, reason: OnlineEvents.NotLoggedIn);
    }

    private string NoteGiftFailure(ErrorResponse error)
    {
        // The timing constraint is a rule of the game rather than a fault, so it gets its own
        // reason in analytics and a text without code and message.
        if (error.Code != SendGiftRequest.ErrorTimingConstraint)
            return NoteFailure(SendingGift, error);

        events.Failed(SendingGift, reason: "timingConstraint");
        return Texts.Get("gift.send.error.timing.message.text");
    }
}
