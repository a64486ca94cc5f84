using TessmarV2.MR3.DataExchange;
using TessmarV2.Network;
using TessmarV2.Network.Requests;
using TessmarV2.Social;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.Services;

// Gifts to the player. The server offers each until it is confirmed, and the saved game remembers what is still to be confirmed.
public sealed partial class NetworkServices
{
    private const string CollectingGifts = "collectgifts";

    // Collections may overlap, and a slow answer may still list a gift that has been taken and confirmed since.
    private readonly HashSet<string> giftKeysHandedOver = [];

    public override void RequestUncollectedGifts(ResultCallback<SocialNetworksSet, int>? callback)
    {
        if (!IsReachable)
            callback?.InvokeError(NotConnected);
        else
            WithPlayers(CollectingGifts, Fetch, (reason, networks) => callback?.InvokeError(networks, 0, CannotReceiveGifts, reason));

        void Fetch(SocialPlayerItemBase[] players)
        {
            var asked = players.Select(player => player.SocialNetwork).AsSet();
            new GetReceivedGiftsRequest(settings, [.. players.Select(player => player.TessmarNetworkId)]).Send(response =>
            {
                if (response.HasError())
                {
                    string message = NoteFailure(CollectingGifts, response.Error);
                    callback?.InvokeError(asked, 0, CannotReceiveGifts, message);
                    return;
                }

                var (gifts, damaged) = Unwrap(response.ReceivedGifts);
                HandOver(gifts, damaged, asked, callback);
            });
        }
    }

    public override void ConfirmCollectedGifts(ResultCallback<int>? callback)
    {
        if (!IsReachable)
            callback?.InvokeError(NotConnected);
        else if (interaction.GiftsToConfirm.Count == 0)
            callback?.InvokeSuccess(0);
        else
            RequestBatches.SendAll(ConfirmReceivedGiftsRequest.Create(settings, interaction.GiftsToConfirm), OnAnswers);

        void OnAnswers(ConfirmReceivedGiftsRequest.Response[] responses)
        {
            var confirmed = responses.SelectMany(response => response.Keys).ToHashSet();
            interaction.GiftsToConfirm.RemoveAll(confirmed.Contains);
            AnswerWithCount(callback, confirmed.Count, responses.LastError(), "confirmgifts", CannotConfirmGifts);
        }
    }

    /// <summary>The new gifts with their keys, and how many could not be read. Those are confirmed unopened, to be rid of them.</summary>
    private (Dictionary<GiftBase, string> Gifts, int Damaged) Unwrap(IEnumerable<GetReceivedGiftsRequest.ReceivedGift> received)
    {
        Dictionary<GiftBase, string> gifts = new(ReferenceEqualityComparer.Instance);
        int damaged = 0;
        foreach (var (key, sender, _, data) in received)
        {
            if (interaction.GiftsToConfirm.Contains(key) || !giftKeysHandedOver.Add(key))
                continue;

            if (GameExchange.ToLogic.GetGiftedItem(new GiftPrototypeBase.PublishingInfo(data), sender ?? "") is { } gift)
            {
                gifts[gift] = key;
                continue;
            }

            interaction.GiftsToConfirm.Add(key);
            damaged++;
        }

        return (gifts, damaged);
    }

    /// <summary>Answers with the number of gifts taken, or with an error that says why some were not.</summary>
    private void HandOver(
        Dictionary<GiftBase, string> gifts, int damaged, SocialNetworksSet asked, ResultCallback<SocialNetworksSet, int>? callback)
    {
        GameExchange.ToLogic.RequestMemorizeGifts(
            [.. gifts.Keys],
            new ResultCallback<GiftBase[]>(taken => Answer(taken, null), (taken, message, type) => Answer(taken ?? [], (message, type))));

        // A damaged gift is gone once its key is confirmed, while one that the game could not take comes again: the loss is told first.
        void Answer(GiftBase[] taken, (string Message, ResultErrorTypes Type)? refusal)
        {
            Settle(taken);
            if (damaged > 0)
                callback?.InvokeError(asked, taken.Length, GiftUnknown);
            else if (refusal is (var message, var type))
                callback?.InvokeError(asked, taken.Length, message, type);
            else
                callback?.InvokeSuccess(asked, taken.Length);
        }

        // What the game did not take stays on the server and comes again.
        void Settle(GiftBase[] taken)
        {
            interaction.GiftsToConfirm.AddRange(taken.Select(gift => gifts[gift]));
            giftKeysHandedOver.ExceptWith(gifts.Values.Except(interaction.GiftsToConfirm));
        }
    }
}
