/*
 * Shows one stored item as a card with its picture, its name and buttons to place it, sell it or
 * read about it. Build wires the buttons once, and Show then puts an item on the card; the buttons
 * read Stored only when clicked, so they act on the item shown last.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The card of something in the storage.</summary>
public sealed class StorageItem : ItemRowView<StorageItemBase>
{
    private Image picture = null!;
    private TextBinding name = null!;

    public StorageItemBase Stored { get; private set; } = null!;

    public static StorageItem Build(Action<StorageItemBase> onPlace, Action<StorageItemBase> onRemove)
    {
        var card = new StorageItem();
        return Card(
            Showcase(
                Picture().As(out card.picture).Fill(),
                RectButton.Create(RectButtonTypes.InfoStorage).Handle(card.OnClickInfo).Pin(Anchor.TopRight, 8, 8)).Tall(),
            Label().Centered().Bound(out card.name).Height(72),
            PrimaryButton(Key("storage.place"), "tank").OnClick(() => card.Report(UIButtonTypes.StorageItemPlace, onPlace)),
            QuietButton(Key("button.sell"), "sell").OnClick(() => card.Report(UIButtonTypes.StorageItemRemove, onRemove)))
            .Pad(Theme.Space.Medium).Gap(Theme.Space.Small).Build(card);
    }

    protected override void Show(ItemRow<StorageItemBase> row, object? parameter)
    {
        Stored = row.ItemOne;
        // Backgrounds cover the whole frame and take its corner radius. Other icons are fitted in
        // whole, with square corners.
        bool fills = Stored.Item.ItemPrototype.ItemType == ItemTypes.Background;
        picture.Sprite = Stored.Item.Icon;
        (picture.Fit, picture.CornerRadius) = fills ? (ImageFit.Cover, Theme.Surface.Showcase.Radius) : (ImageFit.Contain, 0);
        name.UpdateBinding(Stored.Item.ItemPrototype.Name.AsTextBindingInspector);
    }

    private void Report(UIButtonTypes click, Action<StorageItemBase> handler)
    {
        // The click is announced before the handler runs, and so even if the handler then ignores
        // it, as StorageWindow does when it is not topmost.
        GameExchange.ToUI.OnUIButtonClicked(click);
        handler(Stored);
    }

    private void OnClickInfo()
    {
        // A further click while the info popup is on top opens nothing.
        if (!PopupWindowTypes.StorageInfo.IsTopMost())
            PopupWindowTypes.StorageInfo.Open(new ShopInfoWindow.Parameter(Stored.Item.ItemPrototype));
    }
}
