/*
 * Lists the gifts that can be given, either as a catalogue or to choose one for a friend. Open
 * passes the receiver, and SetParameters turns it into the header and an optional send action.
 * That action travels as the list's parameter through GiftableItem to the cards, whose send
 * buttons call back into Send.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>All that can be given. Opened for a friend it sends the gift that is chosen; otherwise it is a catalogue.</summary>
public sealed class GiftPrototypesWindow : MR3WindowFullscreen
{
    private FullscreenWindowCommons commons = null!;
    private ItemScroller2 list = null!;
    private FriendItemBase? receiver;

    public static GiftPrototypesWindow Build()
    {
        var window = new GiftPrototypesWindow();
        return FullscreenWindowCommons.Frame(
            FullscreenWindowTypes.GiftPrototypes,
            Stack(
                ItemScroller2.Create(ItemScrollerTypes.Horizontal, ShopItem.Width, GiftableItem.Build, ItemLists.Giftable.BindingName)
                    .As(out window.list)
                        .Fill(new Insets(Left: -Theme.Space.Huge, Right: -Theme.Space.Huge, Top: 0, Bottom: -Theme.Space.Large)))
                .Tall())
            .As(out window.commons).Build(window);
    }

    public static void Open(FriendItemBase? receiver) => FullscreenWindowTypes.GiftPrototypes.Open(new Parameter(receiver));

    public override void SetParameters(object?[]? parameters)
    {
        // A missing parameter counts as no receiver, which gives the catalogue.
        receiver = ParameterOf<Parameter>(parameters)?.Receiver;
        commons.SetHeader(receiver is null ? new LocalizedString("window.friends.allgifts") : new LocalizedString("gift.for", receiver.Name));
        // A null action makes the cards hide their send buttons. Send relies on this: it is handed
        // out only when there is a receiver, so it can use the field without a check.
        Action<GiftPrototypeBase>? send = receiver is null ? null : Send;
        ItemLists.Giftable.Apply(applyLeftIndex: true, GameExchange.ToLogic.GetGiftPrototypes(), parameter: send);
    }

    public override void CloseInternal()
    {
        base.CloseInternal();
        list.RememberPosition();
    }

    private void Send(GiftPrototypeBase gift)
    {
        // A locked gift brings an error but leaves the window open, so the player can choose
        // another.
        if (gift.IsLocked)
        {
            GameExchange.ToUI.RequestShowErrorMessage(ResultErrorTypes.HigherLevelNeeded, null);
            return;
        }

        // The window closes first; the sending then goes on in GiftFlows without it.
        CloseSelf();
        GiftFlows.SendGiftTo(gift, receiver!);
    }

    public sealed record Parameter(FriendItemBase? Receiver);
}
