/*
 * Offers a reward after a gift was sent and settles what happens to it. The button and every other
 * way of closing end in CloseInternal, where the showing flag decides whether the reward is
 * dropped.
 */
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Follows a sent gift when a sponsor offers a reward for it. Closing the window declines the reward.</summary>
public sealed class GiftSentRewardWindow : MR3WindowPartialScreen
{
    private bool showing;

    public static GiftSentRewardWindow Build()
    {
        var window = new GiftSentRewardWindow();
        return PopupWindowCommons.Frame(
            PopupWindowTypes.GiftSentReward,
            Theme.Size.NarrowDialog,
            Row(Icon("gift", 132).Ink(Theme.Gold), Body(Key("gift.reward.text")).Wide()).Gap(Theme.Space.Large),
            Actions(PrimaryButton(Key("gift.reward.show"), "sparkle").OnTopClick(window.OnClickRealWorldReward)))
            .Build(window);
    }

    public override void CloseInternal()
    {
        base.CloseInternal();
        if (!showing)
            GameExchange.ToServices.Ads.ForgetRealWorldRewards();
    }

    private void OnClickRealWorldReward()
    {
        // Set this before CloseSelf. CloseInternal would otherwise forget the reward that is about
        // to be shown.
        showing = true;
        CloseSelf();
        GameExchange.ToServices.Ads.ShowRealWorldReward();
    }
}
