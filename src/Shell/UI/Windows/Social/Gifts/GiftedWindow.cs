/*
 * Lists the gifts received and carries out what the player does with them. Open asks for new
 * gifts, and the event for received gifts leads to ShowGifts, which fills the list with this
 * window as parameter. The cards call Remove and Place on it. Both end in Refresh when they
 * succeed, while failures of the gift's own checks go to ShowError.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Events;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The gifts that friends have sent. Each can be placed in a tank, stored or removed.</summary>
public sealed class GiftedWindow : MR3WindowFullscreen
{
    private const float OfflineNoteSeconds = 1;

    private ItemScroller2 list = null!;
    private SceneObject noMatches = null!;

    public static GiftedWindow Build()
    {
        var window = new GiftedWindow();
        // Both halves of the subscription use this one manager, so the listener is removed where
        // it was added.
        EventManager bus = EventManager.Instance;
        return FullscreenWindowCommons.Frame(
            FullscreenWindowTypes.Gifts,
            Stack(
                ItemScroller2.Create(ItemScrollerTypes.Horizontal, GiftedItem.Width, GiftedItem.Build, ItemLists.Gifts.BindingName)
                    .As(out window.list).Fill(new Insets(Left: -Theme.Space.Huge, Right: -Theme.Space.Huge, Top: 0, Bottom: 0)),
                EmptyNote.Create("gift", Heading(Key("gift.none.title")), Body(Key("gift.none"))).AsObject(out window.noMatches)).Tall())
            .Add(new Subscription(
                listener => bus.AddListener(GiftFlows.EventGiftsReceived, listener),
                listener => bus.RemoveListener(GiftFlows.EventGiftsReceived, listener),
                window.ShowGifts))
            .Build(window);
    }

    public static void Open()
    {
        // The request goes out before the window opens. Gifts that come later still appear,
        // because the open window listens for the event.
        GiftFlows.ReceiveNewGifts(force: false);
        FullscreenWindowTypes.Gifts.OpenOrBringForward();
    }

    public void Remove(GiftBase gift)
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.GiftItemRemove);
        // The gift is removed only in the confirm action, and the list is redrawn only after that
        // has succeeded.
        MessageWindow.ConfirmOrProceed(MessageWindow.GetParameterConfirm(
            null, () => gift.Remove(new ResultCallback(Refresh, UIManagerMR3.ShowError)), ToggleTypes.RemoveGift, "gift.remove.confirm"));
    }

    /// <summary>
    /// The tank choice opens only if the gift may be moved; otherwise the player sees the error and
    /// the gift stays.
    /// </summary>
    public void Place(GiftBase gift) => gift.CanMove(new ResultCallback(() => ChooseTank(gift), UIManagerMR3.ShowError));

    public override void CloseInternal()
    {
        base.CloseInternal();
        list.RememberPosition();
    }

    protected override void StartInternal()
    {
        base.StartInternal();
        SocialBinding.Server.ShowNotOnlineMessageIfRequired("general.offline.gifts.message", OfflineNoteSeconds);
    }

    private void Refresh()
    {
        // Save the position before ShowGifts applies the list again, so that it is taken from the
        // list the player was looking at.
        list.RememberPosition();
        ShowGifts();
    }

    private void ShowGifts()
    {
        var gifts = GameExchange.ToLogic.GetGifts();
        // GiftedItem casts the parameter to this type to reach Remove and Place.
        ItemLists.Gifts.Apply(applyLeftIndex: true, gifts, parameter: this);
        noMatches.SetActive(gifts.Count == 0);
    }

    private void ChooseTank(GiftBase gift) => ItemMove.Offer(gift, GetAllTanksUseCases.MoveGift, OnMoved);

    private void OnMoved(AquariumBase? target)
    {
        // A null target means that the gift went to storage; otherwise the message names the tank.
        UIManagerMR3.Instance.DataBinding.UpdateToast(
            target is null ? new LocalizedString("gift.stored") : new LocalizedString("gift.placed", target.GivenName));
        Refresh();
    }
}
