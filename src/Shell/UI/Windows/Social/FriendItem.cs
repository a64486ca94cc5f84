/*
 * Shows a friend as a list row that redraws itself when the friend's data changes. Show makes the
 * row follow the new friend and draws it; later changes arrive through the friend's SelfBinding
 * and call Redraw. The row lets go of its friend when it is cached or destroyed. Its buttons read
 * Model at the click, so they act on the friend shown at that moment.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A friend in the list: who they are, their published tanks, and whether a gift can go to them.</summary>
public sealed class FriendItem : ItemRowView<FriendItemBase>
{
    public const float Height = 148;

    private const float ButtonWidth = 290;

    private Avatar avatar = null!;
    private Text name = null!;
    private Text giftIn = null!;
    private Button tanks = null!;

    public FriendItemBase? Model { get; private set; }

    public static FriendItem Build()
    {
        var row = new FriendItem();
        return Row(
            Avatar.Create(100).As(out row.avatar),
            Column(Heading().OneLine().As(out row.name), Caption().OneLine().As(out row.giftIn)).Gap(0).Wide(),
            SecondaryButton("", "tank").Width(ButtonWidth).OnTopClick(() => PublishedAquaSelectWindow.Open(row.Model!)).As(out row.tanks),
            SecondaryButton(Key("button.sendagift"), "gift").MinWidth(ButtonWidth).OnTopClick(row.OnClickSendGift))
            .Pad(Theme.Space.Medium).On(Theme.Surface.Card).Build(row);
    }

    public override void OnCaching()
    {
        base.OnCaching();
        // A cached row would otherwise go on redrawing for a friend it no longer shows.
        Follow(null);
    }

    protected override void Show(ItemRow<FriendItemBase> row, object? parameter)
    {
        Follow(row.ItemOne);
        Redraw();
    }

    protected override void DestroyInternal() => Follow(null);

    private void Follow(FriendItemBase? friend)
    {
        // Leave the old friend before Model changes, or its listener could no longer be removed.
        // Null on either side just skips that half.
        Model?.SelfBinding.DeregisterChangeListener(Redraw);
        Model = friend;
        Model?.SelfBinding.RegisterChangeListener(Redraw);
    }

    private void Redraw()
    {
        // Model is set here, as Redraw runs after Follow in Show or from a listener on Model
        // itself.
        FriendItemBase friend = Model!;
        // The default sprite counts as no photo: the avatar then gets null and has only the name
        // to go by.
        bool hasPhoto = friend.Icon != GameExchange.ToLogic.GetSprite(SpriteTypes.FriendDefault);
        avatar.Show(friend.Name, hasPhoto ? friend.Icon : null);
        name.Value = friend.Name;
        tanks.Look.Label!.Value = Texts.Get("window.friends.tanks", friend.PublishedTanks.KnownAquariumCount);
        giftIn.Color = friend.LastTimeGiftSent.CanSendNow() ? Theme.Good : Theme.Mist;
        giftIn.Value = friend.LastTimeGiftSent.CanSendNow()
            ? Texts.Get("window.friends.giftnow")
            : Texts.Get("window.friends.giftin", friend.LastTimeGiftSent.SendInSecondsAsText);
    }

    private void OnClickSendGift()
    {
        // There are three outcomes: the gift can go now, the last time is known and the friend
        // must wait, or the time isn't known and an error is shown.
        FriendItemBase.LastTimeSent lastGift = Model!.LastTimeGiftSent;
        if (lastGift.CanSendNow())
            GiftPrototypesWindow.Open(Model);
        else if (lastGift.IsSet)
            MessageWindow.ShowInfo("gift.send.error.timing.message.text");
        else
            GameExchange.ToUI.RequestShowErrorMessage(ResultErrorTypes.CannotGetLastTimeGiftSent, null);
    }
}
