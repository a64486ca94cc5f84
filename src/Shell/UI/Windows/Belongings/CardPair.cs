using Tessmar.Kit;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A row of a list that pairs its items: two cards above each other. The second is absent at the end of an odd count.</summary>
public sealed class CardPair<TItem> : ItemRowView<TItem>
    where TItem : class
{
    private ItemCard<TItem> upper = null!;
    private ItemCard<TItem> lower = null!;

    public static CardPair<TItem> Build(Func<ItemCard<TItem>> createCard)
    {
        var row = new CardPair<TItem>();
        return Column(Stack(createCard().As(out row.upper)).Tall(), Stack(createCard().As(out row.lower)).Tall()).Build(row);
    }

    protected override void Show(ItemRow<TItem> row, object? parameter)
    {
        upper.SetItem(row.ItemOne, parameter);
        lower.SetItem(row.ItemTwo, parameter);
    }
}
