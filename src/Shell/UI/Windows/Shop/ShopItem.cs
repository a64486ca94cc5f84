/*
 * Draws one article as a clickable card that can be refilled with another article as rows are
 * reused. Create wires the parts and handlers once; SetItem then swaps the article and its
 * context. Both handlers read these two at the moment of the click, so they act on the article
 * shown last.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>An article's card: its picture, name and price. A click buys it; its small button tells more.</summary>
public sealed class ShopItem : HostBehaviourExtensionBase
{
    /// <summary>
    /// Also the size that ShopWindow gives its scroller for each row.
    /// </summary>
    public const float Width = 380;

    private ArticlePicture picture = null!;
    private TextBinding name = null!;
    private MoneyElement price = null!;
    /// <summary>
    /// Set together with ItemModel, and holds the tank and the callback that a purchase needs.
    /// </summary>
    private ShopContext? context;

    public ItemPrototypeBase? ItemModel { get; private set; }

    public static ShopItem Create()
    {
        var item = new ShopItem();
        return CardButton(
            ArticlePicture.Create().As(out item.picture).Tall()
                .Holding(RectButton.Create(RectButtonTypes.InfoShop).Handle(item.OnClickInfo).Pin(Anchor.TopRight, 8, 8)),
            Row(Label().Bound(out item.name).Wide().Height(64).With(label => label.FontSize = 30), MoneyElement.Create().As(out item.price))
                .Gap(Theme.Space.Tiny).Pad(new Insets(Left: 8, Right: 0, Top: 0, Bottom: 0)))
            .With(card => card.GetComponent<LayoutGroup>()!.Pad(Theme.Space.Small).Gap(Theme.Space.Tiny))
            .OnClick(item.OnClick).Attach(item).Named(nameof(ShopItem));
    }

    /// <summary>No article hides the card.</summary>
    public void SetItem(ItemPrototypeBase? item, ShopContext shop)
    {
        (ItemModel, context) = (item, shop);
        // Hiding the empty card also keeps it from being clicked, which the handlers rely on when
        // they take ItemModel as not null.
        SceneObject.SetActive(item is not null);
        if (item is not null)
        {
            picture.Show(item);
            name.UpdateBinding(item.Name.AsTextBindingInspector);
            price.SetMoney(item.BuyFor);
        }
    }

    private void OnClick()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.ShopItemSelected);
        Purchase.DoBuy(ItemModel!, context!.Aquarium, context.OnBought);
    }

    private void OnClickInfo()
    {
        // Keeps a further click from opening the info window again while it is already on top.
        if (!PopupWindowTypes.ShopInfo.IsTopMost())
        {
            PopupWindowTypes.ShopInfo.Open(new ShopInfoWindow.Parameter(ItemModel!, context!.Aquarium));
        }
    }
}
