using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.Services;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Social;
using TessmarV2.UI.Events;

namespace TessmarV2.MR3.UI;

/// <summary>Sending gifts, and fetching those that were sent to the player.</summary>
public static class GiftFlows
{
    /// <summary>Raised on the event bus when new gifts are in the inbox.</summary>
    public const string EventGiftsReceived = "Social/GiftsReceived";

    /// <summary>How long the ad networks get to come up with a reward for a gift.</summary>
    private const float RewardWaitSeconds = 1;

    private static readonly WorldLocal<ThrottledQuery> Collection = new(() => new ThrottledQuery(Collect));

    private static bool IsRewardAvailable => UIManagerMR3.Instance.DataBinding.IsRealWorldRewardAvailable();

    public static void ReceiveNewGifts(bool force) => Collection.Value.Run(force);

    public static void SendGiftTo(GiftPrototypeBase gift, FriendItemBase receiver)
    {
        GameExchange.ToServices.Ads.QueryForRealWorldRewards(AdServices.IndexGiftSent);
        Waiting.For(waiting => SocialBinding.Server.SendGiftTo(gift, receiver, new ResultCallback<SocialNetworks>(
            _ =>
            {
                // The gift is on its way, whether or not the player has waited for the news.
                GameExchange.ToLogic.OnGiftSent(gift, receiver);
                waiting.FinishAfter(IsRewardAvailable ? 0 : RewardWaitSeconds, AnnounceSent);
            },
            (network, message, type) => waiting.Finish(() =>
                SocialBinding.LogInOrShowError(network.Get(), message, type, retry: () => SendGiftTo(gift, receiver))))));
    }

    private static void AnnounceSent()
    {
        if (IsRewardAvailable)
        {
            PopupWindowTypes.GiftSentReward.Open();
            return;
        }

        UIManagerMR3.Instance.DataBinding.UpdateToast(new LocalizedString("gift.send.success.message.text"));
        GameExchange.ToServices.Ads.ForgetRealWorldRewards();
    }

    /// <summary>The game is saved before the server is told to forget the gifts, so that none can be lost in between.</summary>
    private static void Collect(Action<bool> onDone)
    {
        SocialBinding.Server.RequestUncollectedGifts(
            new((_, count) => OnCollected(count, answered: true), (_, count, message, type) => OnFailed(count, message, type)));

        // The fetch runs while the player looks at friends or gifts, but only a damaged gift is news to them: the others come again.
        void OnFailed(int count, string message, ResultErrorTypes type)
        {
            bool isDamaged = type == ResultErrorTypes.GiftUnknown;
            if (isDamaged)
                UIManagerMR3.ShowError(message, type);
            OnCollected(count, answered: isDamaged);
        }

        void OnCollected(int count, bool answered)
        {
            if (count > 0)
            {
                GameExchange.ToServices.RequestPersistToDevice();
                EventManager.Instance.Invoke(EventGiftsReceived);
            }

            SocialBinding.Server.ConfirmCollectedGifts(new(OnConfirmed, (confirmed, _, _) => OnConfirmed(confirmed)));

            void OnConfirmed(int confirmed)
            {
                if (confirmed > 0)
                    GameExchange.ToServices.RequestPersistToDevice();
                onDone(answered);
            }
        }
    }
}
