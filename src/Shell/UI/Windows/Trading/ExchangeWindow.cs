/*
 * Lists the exchange offers, one row for each value of ExchangeOperations. Offer takes the amounts
 * from the operation's definition and puts a button at either end, one for each direction; the
 * buttons are known by their types alone, and no click handler is attached here.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The five fixed offers between coins and cowries, each good in either direction.</summary>
public sealed class ExchangeWindow : MR3WindowFullscreen
{
    private const float AmountWidth = 305;

    public static ExchangeWindow Build() =>
        FullscreenWindowCommons.Frame(FullscreenWindowTypes.Exchange,
            SidePanel.Create("chest", Heading(Key("exchange.heading")).Centered(), SidePanel.Hint(Key("exchange.hint")))
                .Beside(Column([.. Enum.GetValues<ExchangeOperations>().Select(Offer)])))
            .Build(new ExchangeWindow());

    private static LayoutGroup Offer(ExchangeOperations operation)
    {
        ExchangeDefinition offer = operation.GetDefinition();
        // The button types lie in left and right pairs, in the order of the operations. Operation
        // 0 uses ExchangeALeft and the type after it, operation 1 the two after those. Reordering
        // either enum would put wrong buttons beside the amounts.
        RectButtonTypes left = RectButtonTypes.ExchangeALeft + 2 * (int)operation;
        return Row(
            RectButton.Create(left).Wide(),
            TradeAmount.Of(offer.Cowries).Width(AmountWidth),
            Icon("exchange").Ink(Theme.Aqua),
            TradeAmount.Of(offer.Coins).Width(AmountWidth),
            RectButton.Create(left + 1).Wide())
            .Gap(Theme.Space.Tiny).Pad(Theme.Space.Medium, Theme.Space.Small).On(Theme.Surface.Card).Tall();
    }
}
