/*
 * Builds a large icon with a formatted amount next to it, for the trading windows. The Money
 * overload picks the icon and passes on to the other, which also serves amounts that are not
 * money, such as skill points.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>One side of a trade, in large print.</summary>
internal static class TradeAmount
{
    /// <summary>
    /// Any currency other than cowries gets the coin.
    /// </summary>
    public static LayoutGroup Of(Money money) => Of(money.Currency == Currencies.Cowry ? "cowry" : "coin", money.Amount);

    public static LayoutGroup Of(string icon, long amount) =>
        Row(Picture(icon).Size(Theme.Size.LargeIcon), Title(Texts.Get("amount.number", amount)).OneLine().With(text => text.FontSize = 46))
            .Gap(Theme.Space.Small).Align(Anchor.Center);
}
