/*
 * Shows one row of the shop's scroller and is reused for other rows. Show fills both cards, or
 * hides the upper one and lays an advertisement over the row; OnCaching removes that copy again.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A row of the shop: two cards above each other, or an advertisement.</summary>
public sealed class ScrollingShopItem : ItemRowView<ItemPrototypeBase>
{
    private ShopItem upper = null!;
    private ShopItem lower = null!;
    private SceneObject? ad;

    public static ScrollingShopItem Build()
    {
        var row = new ScrollingShopItem();
        return Column(Stack(ShopItem.Create().As(out row.upper)).Tall(), Stack(ShopItem.Create().As(out row.lower)).Tall()).Build(row);
    }

    public override void OnCaching()
    {
        base.OnCaching();
        // Otherwise the old advertisement would still cover the row when it is shown with
        // articles.
        ad?.Destroy();
        ad = null;
    }

    protected override void Show(ItemRow<ItemPrototypeBase> row, object? parameter)
    {
        var context = (ShopContext)parameter!;
        // An ad row's ItemOne is only its neighbour, kept for remembering the position, so it must
        // not appear as a card.
        upper.SetItem(row is ShopAdRow ? null : row.ItemOne, context);
        lower.SetItem(row.ItemTwo, context);
        if (row is ShopAdRow)
        {
            ad = Templates.Instantiate(ShopAdRow.TemplatePath, Transform);
            // Left out of the column's layout, the ad can stretch across the whole row.
            ad?.Add(new LayoutElement { IgnoreLayout = true }).RectTransform.Stretch();
        }
    }
}
