/*
 * Shows a received gift as a card with buttons to remove or place it. Show stores the gift and the
 * window that owns the list; the buttons pass the gift to that window's Remove or Place through
 * Once. The card changes nothing itself.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The card of a received gift.</summary>
public sealed class GiftedItem : ItemRowView<GiftBase>
{
    public const float Width = 440;

    private const float Height = 620;

    private ArticlePicture picture = null!;
    private Text name = null!;
    private Text sender = null!;
    private GiftBase gift = null!;
    private GiftedWindow window = null!;

    public static GiftedItem Build()
    {
        var row = new GiftedItem();
        // Gift and window are still null here, so the button lambdas look them up at the click.
        return Column(
            Card(
                ArticlePicture.Create().As(out row.picture).Tall(),
                Column(Heading().OneLine().Centered().As(out row.name), Caption().OneLine().Centered().As(out row.sender)).Gap(0),
                Row(
                    IconButton("trash", Key("gift.remove.text")).OnTopClick(() => row.Once(row.window.Remove)).Named("RemoveGift"),
                    SecondaryButton(Key("gift.place.text"), "tank").OnTopClick(() => row.Once(row.window.Place)).Wide())
                    .Gap(Theme.Space.Small))
                .Height(Height))
            .Align(Anchor.Center).Stretched().Build(row);
    }

    /// <summary>
    /// The list must be applied with its GiftedWindow as parameter, as GiftedWindow.ShowGifts does;
    /// an object of another type makes the cast throw.
    /// </summary>
    protected override void Show(ItemRow<GiftBase> row, object? parameter)
    {
        (gift, window) = (row.ItemOne, (GiftedWindow)parameter!);
        picture.Show(gift.ItemPrototype);
        name.Value = gift.ItemPrototype.Name.ResolvedValue;
        sender.Value = Texts.Get("gift.from", gift.Sender.Name);
    }

    /// <summary>When a gift goes, the next one moves under the pointer.</summary>
    private void Once(Action<GiftBase> action)
    {
        // Without this check a fast second click could hit the next gift, which the player didn't
        // choose.
        if (DoubleClick.Accept())
            action(gift);
    }
}
