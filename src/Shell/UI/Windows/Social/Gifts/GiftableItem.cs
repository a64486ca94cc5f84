/*
 * Shows up to two gifts of the catalogue as cards, one above the other. The row passes each card
 * its gift and the list's parameter, which is the send action of GiftPrototypesWindow or null.
 * Each card keeps its own parts and the action for its present gift.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A row of the gift catalogue: two cards above each other. They have a send button if the list has a send action.</summary>
public sealed class GiftableItem : ItemRowView<GiftPrototypeBase>
{
    private readonly GiftCard upper = new();
    private readonly GiftCard lower = new();

    public static GiftableItem Build()
    {
        var row = new GiftableItem();
        return Column(Stack(row.upper.Root).Tall(), Stack(row.lower.Root).Tall()).Build(row);
    }

    protected override void Show(ItemRow<GiftPrototypeBase> row, object? parameter)
    {
        // The cast yields null for a missing parameter or one of another type, and the cards then
        // have no send button.
        upper.Show(row.ItemOne, parameter as Action<GiftPrototypeBase>);
        lower.Show(row.ItemTwo, parameter as Action<GiftPrototypeBase>);
    }

    private sealed class GiftCard
    {
        private readonly ArticlePicture picture = ArticlePicture.Create();
        private readonly WaterTypesInfo water = WaterTypesInfo.Create(44);
        private readonly Text name = Label().OneLine().Centered();
        private readonly Button send = SecondaryButton(Key("gift.send.text"), "gift").Height(Theme.Size.SmallControl);
        private Action? onSend;

        /// <summary>
        /// The click handler is attached once and reads onSend at the click. Show replaces that
        /// field rather than adding handlers, so a reused card sends just its present gift.
        /// </summary>
        public GiftCard() =>
            Root = Card(picture.Tall().Holding(water.Pin(Anchor.TopRight, 10, 10)), name, send.OnTopClick(() => onSend?.Invoke()))
                .Pad(Theme.Space.Small).Gap(Theme.Space.Small);

        public LayoutGroup Root { get; }

        public void Show(GiftPrototypeBase? gift, Action<GiftPrototypeBase>? sendAction)
        {
            // A row may lack a second gift. Its card is hidden and the rest skipped, since there
            // is nothing to read.
            Root.Hidden(gift is null);
            if (gift is null)
                return;

            picture.Show(gift);
            water.SetWaterTypes(gift.WaterTypes);
            name.Value = gift.Name.ResolvedValue;
            send.Hidden(sendAction is null);
            onSend = () => sendAction?.Invoke(gift);
        }
    }
}
