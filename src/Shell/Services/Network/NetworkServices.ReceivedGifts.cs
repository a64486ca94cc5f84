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

                HandOver(Unwrap(response.ReceivedGifts), asked, callback);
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

    /// <summary>The new gifts with their keys. One that cannot be read is confirmed unopened, to be rid of it.</summary>
    private Dictionary<GiftBase, string> Unwrap(IEnumerable<GetReceivedGiftsRequest.ReceivedGift> received)
    {
        Dictionary<GiftBase, string> gifts = new(ReferenceEqualityComparer.Instance);
        foreach (var (key, sender, _, data) in received)
        {
            if (interaction.GiftsToConfirm.Contains(key) || !giftKeysHandedOver.Add(key))
                continue;

            if (GameExchange.ToLogic.GetGiftedItem(new GiftPrototypeBase.PublishingInfo(data), sender ?? "") is { } gift)
                gifts[gift] = key;
            else
                interaction.GiftsToConfirm.Add(key);
        }

        return gifts;
    }

    private void HandOver(Dictionary<GiftBase, string> gifts, SocialNetworksSet asked, ResultCallback<SocialNetworksSet, int>? callback)
    {
        GameExchange.ToLogic.RequestMemorizeGifts([.. gifts.Keys], new ResultCallback<GiftBase[]>(OnAllTaken, OnSomeTaken));

        void OnAllTaken(GiftBase[] taken)
        {
            Settle(taken);
            callback?.InvokeSuccess(asked, taken.Length);
        }

        void OnSomeTaken(GiftBase[]? taken, string message, ResultErrorTypes errorType)
        {
            Settle(taken ?? []);
            callback?.InvokeError(asked, taken?.Length ?? 0, message, errorType);
        }

        // What the game did not take stays on the server and comes again.
        void Settle(GiftBase[] taken)
        {
            interaction.GiftsToConfirm.AddRange(taken.Select(gift => gifts[gift]));
            giftKeysHandedOver.ExceptWith(gifts.Values.Except(interaction.GiftsToConfirm));
        }
    }
}
