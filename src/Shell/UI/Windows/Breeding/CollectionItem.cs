/*
 * Draws one cross of the collection as a card whose badges, price and button depend on its state,
 * and handles the clicks on it. Show sets up the card from the entry. OnClick then either claims
 * the reward or buys the child, according to the entry's state at that moment. Both requests are
 * answered later, so their callbacks hold on to the entry they were sent for instead of reading
 * the card's current one.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A cross of the collection: still to be bred, waiting for its reward to be claimed, or for sale.</summary>
public sealed class CollectionItem : ItemCard<CollectionCreatureBase>
{
    public const float Width = 480;

    private Shape water = null!;
    private Image picture = null!;
    private PointsElement level = null!;
    private TextBinding name = null!;
    private RewardElement reward = null!;
    private MoneyElement price = null!;
    private SceneObject rewardBadge = null!;
    private SceneObject info = null!;
    private SceneObject collectBadge = null!;
    private SceneObject padlock = null!;
    private Button button = null!;

    public static CollectionItem Create()
    {
        // The object exists before its layout, because the layout fills its fields and binds its
        // handlers while it is being built.
        var item = new CollectionItem();
        return Card(
            Showcase(
                Picture().As(out item.picture).Fill(Theme.Space.Tiny),
                PointsElement.XP().As(out item.level).Pin(Anchor.TopLeft, 10, 12),
                RectButton.Create(RectButtonTypes.InfoCollection).Handle(item.ShowParents).Pin(Anchor.TopRight, 8, 8).AsObject(out item.info),
                Icon("sparkle", Theme.Size.LargeIcon).Ink(Theme.Gold).Pin(Anchor.TopRight, 8, 8).AsObject(out item.collectBadge),
                Row(Icon("gift", Theme.Size.SmallIcon).Ink(Theme.Gold), RewardElement.Create().As(out item.reward))
                    .Gap(Theme.Space.Tiny).Pad(new Insets(Left: Theme.Space.Small, Right: 0, Top: 0, Bottom: 0)).On(Theme.Surface.Chip)
                    .Tip(Key("collection.reward")).Pin(Anchor.BottomRight, 10, 10).AsObject(out item.rewardBadge),
                MoneyElement.Create().As(out item.price).Pin(Anchor.BottomRight, 10, 10))
                .With(showcase => item.water = showcase.GetComponent<Shape>()!).Tall(),
            Row(
                Label().Bound(out item.name).Wide().With(label => label.FontSize = 30),
                Icon("lock", 40).Ink(Theme.Mist).Width(Theme.Size.SmallControl).AsObject(out item.padlock),
                PrimaryButton().Height(Theme.Size.SmallControl).MinWidth(150).OnClick(item.OnClick).As(out item.button))
                .Gap(Theme.Space.Tiny).Height(72).Pad(new Insets(Left: 8, Right: 0, Top: 0, Bottom: 0)))
            .Pad(Theme.Space.Small).Gap(Theme.Space.Tiny).Attach(item).Named(nameof(CollectionItem));
    }

    /// <summary>
    /// Sets each state-dependent part both on and off, since Collect runs it again on a card that
    /// was drawn in another state.
    /// </summary>
    protected override void Show(CollectionCreatureBase item)
    {
        // Locked gives a shaded picture, the reward, the info button and a padlock in place of the
        // button. Unlockable gives the reward, the sparkle and a primary button to collect.
        // Unlocked gives the price, the info button and a secondary button to buy.
        bool isLocked = item.State == CollectionCreatureStates.Locked;
        bool isWaiting = item.State == CollectionCreatureStates.Unlockable;
        bool isForSale = item.State == CollectionCreatureStates.Unlocked;
        picture.Sprite = item.Child.Icon;
        water.Tint = isLocked ? ArticlePicture.Shade : Color.White;
        level.SetAmount(item.Child.Level);
        name.UpdateBinding(item.Child.Name.AsTextBindingInspector);
        // The reward and the price share the bottom right corner, so their conditions must stay
        // opposites. The same goes for the info button and the sparkle at the top right.
        rewardBadge.SetActive(!isForSale);
        reward.SetModel(item.Reward);
        price.SceneObject.SetActive(isForSale);
        price.SetMoney(item.PriceBuy);
        info.SetActive(!isWaiting);
        collectBadge.SetActive(isWaiting);
        padlock.SetActive(isLocked);
        button.SceneObject.SetActive(!isLocked);
        button.Look.Style = isWaiting ? Theme.Control.Primary : Theme.Control.Secondary;
        // A locked card gets the buying text too, but its button is hidden.
        button.Look.Label!.Value = Texts.Get(isWaiting ? "collectionbutton.collect.text" : "collectionbutton.buy.text");
    }

    private static void Report(string eventName, CollectionCreatureBase entry) =>
        AnalyticsHelper.LogEvent(eventName, AnalyticsHelper.EventDataFromId(entry.Child.AnalyticsId));

    private static void Buy(CollectionCreatureBase entry, AquariumBase? tank)
    {
        // Runs only after a successful purchase. The tank's listeners are told then, and without a
        // tank that step is skipped.
        void OnBought()
        {
            Report(AnalyticsEvents.CollectionBuy, entry);
            tank?.SelfBinding.InvokeOnChange();
        }

        // The click is passed on before the question is asked, so it counts even if the player
        // declines, whereas the analytics event waits for success.
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.CollectionBuy);
        MessageWindow.ConfirmOrProceed(MessageWindow.GetParameterConfirmBuy(
            entry.PriceBuy,
            () => GameExchange.ToLogic.RequestBuyCollectionItem(entry, tank, new ResultCallback(OnBought, UIManagerMR3.ShowError)),
            ToggleTypes.BuyCollectionItem));
    }

    private void ShowParents() => RelationshipInfoWindow.Open(ItemModel!);

    private void OnClick()
    {
        // Claiming turns the button into one that buys.
        if (!DoubleClick.Accept())
            return;

        // A locked card has no button, so whatever isn't Unlockable here is for sale. A list
        // parameter that isn't an aquarium becomes null, and Buy accepts that.
        if (ItemModel!.State == CollectionCreatureStates.Unlockable)
            Collect(ItemModel);
        else
            Buy(ItemModel, ListParameter as AquariumBase);
    }

    private void Collect(CollectionCreatureBase entry)
    {
        void OnCollected()
        {
            Report(AnalyticsEvents.CollectionCollect, entry);
            // By the time the answer comes, the card may be gone or show another entry. If A was
            // claimed and the card now shows B, the claim is still reported, but drawing A would
            // put it in B's place.
            if (!IsDestroyed && ItemModel == entry)
                Show(entry);
        }

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.CollectionCollect);
        GameExchange.ToLogic.RequestCollectCollectionItem(entry, new ResultCallback(OnCollected, UIManagerMR3.ShowError));
    }
}
