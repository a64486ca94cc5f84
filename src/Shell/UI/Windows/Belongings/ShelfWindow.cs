using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A full-screen window around a row of cards, which opens next time where it was left.</summary>
public abstract class ShelfWindow : MR3WindowFullscreen
{
    /// <summary>The cards scroll out to the edges of the screen.</summary>
    private static readonly Insets Overhang =
        new(Left: -Theme.Space.Huge, Right: -Theme.Space.Huge, Top: -Theme.Space.Small, Bottom: -Theme.Space.Large);

    protected ItemScroller2 ItemScroller { get; private set; } = null!;

    public override void CloseInternal()
    {
        base.CloseInternal();
        ItemScroller.RememberPosition();
    }

    /// <summary>Buttons below the cards, clear of the scroll bar.</summary>
    protected static LayoutGroup Footer(params ReadOnlySpan<Component?> buttons) =>
        Actions(buttons).Pad(new Insets(Left: 0, Right: 0, Top: Theme.Space.Large, Bottom: 0));

    protected LayoutGroup Shelf(float cardWidth, Func<ItemScrollerItemBase> buildRow, string bindingName, Component? emptyNote = null)
    {
        ItemScroller = ItemScroller2.Create(ItemScrollerTypes.Horizontal, cardWidth, buildRow, bindingName);
        return Stack(ItemScroller.Fill(Overhang), emptyNote).Tall();
    }

    /// <summary>For a list that is filled with an <see cref="AquaSelectionList.Parameter"/>.</summary>
    protected LayoutGroup TankShelf<TTank>(ItemList<TTank> tanks, Component? emptyNote = null)
        where TTank : AquariumBase =>
        Shelf(AquaForSelectionItem<TTank>.Width, AquaForSelectionItem<TTank>.Build, tanks.BindingName, emptyNote);
}
