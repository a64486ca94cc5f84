/*
 * Sells cowries for skill points or coins at the black market's rates, beside the regular exchange
 * offer. A stall's button goes through Confirm, which checks availability and asks once, then
 * through TradeSkillPoints or TradeCoins to Trade. Trade performs the operation and logs the click
 * and the outcome. The confirmed flag is shared, so agreeing to one kind of trade covers the other
 * too.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Cowries at the day's prices, with the regular exchange for comparison. The prices hold while the window is open.</summary>
public sealed class BlackMarketWindow : MR3WindowFullscreen
{
    /// <summary>
    /// Read once with the window. The stalls show these definitions and Trade passes the same ones
    /// to Perform, so the player trades on the offer that was displayed.
    /// </summary>
    private readonly BlackMarketDefinition forCoins = BlackMarketOperations.CoinsToCowries.GetDefinition()!;
    private readonly BlackMarketDefinition forSkillPoints = BlackMarketOperations.SkillPointsToCowries.GetDefinition()!;
    private bool confirmed;

    public static BlackMarketWindow Build()
    {
        var window = new BlackMarketWindow();
        // Serves the comparison stall, whose button gets no handler here and so skips Confirm.
        ExchangeDefinition regular = ExchangeOperations.OperationA.GetDefinition();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.BlackMarket,
            SidePanel.Create("lantern", Heading(Key("blackmarket.heading")).Centered(), SidePanel.Hint(Key("blackmarket.hint")))
            .Beside(Row(
                Stall("blackmarket.skillpoints", new("skills", EmblemLook.Violet),
                    TradeAmount.Of("skill-point", window.forSkillPoints.BlackMarketPayment.SkillPoints), window.forSkillPoints.Cowries,
                    RectButton.Create(RectButtonTypes.BlackMarketSkillPoints).Handle(() => window.Confirm(window.TradeSkillPoints))),
                Stall("blackmarket.coins", new("market", EmblemLook.Amber),
                    TradeAmount.Of(window.forCoins.BlackMarketPayment.Money), window.forCoins.Cowries,
                    RectButton.Create(RectButtonTypes.BlackMarketCoins).Handle(() => window.Confirm(window.TradeCoins))),
                Stall("blackmarket.regular", new("exchange", EmblemLook.Blue), TradeAmount.Of(regular.Coins), regular.Cowries,
                    RectButton.Create(RectButtonTypes.BlackMarketExchange)).On(Theme.Surface.Panel))
                .Stretched()))
            .Build(window);
    }

    /// <summary>
    /// One card, read from top to bottom: what is given, an arrow, what is received, and the button
    /// for it.
    /// </summary>
    private static LayoutGroup Stall(string titleKey, EmblemLook look, Component payment, Money cowries, RectButton trade) =>
        Card(
            Emblem.Create(140).With(emblem => emblem.Show(look)).At(Anchor.Center),
            Label(Key(titleKey)).Centered().Height(76),
            Well(Caption(Key("blackmarket.give")).Centered(), payment).Gap(Theme.Space.Tiny),
            Icon("arrow-down").Ink(Theme.Aqua).Tall().At(Anchor.Center),
            Well(Caption(Key("blackmarket.get")).Centered(), TradeAmount.Of(cowries)).Gap(Theme.Space.Tiny),
            trade)
            .Pad(Theme.Space.Large).Wide();

    /// <summary>The question comes once for each visit.</summary>
    private void Confirm(Action trade)
    {
        if (!IsTopMost || !DoubleClick.Accept())
            return;

        // Checked at each accepted click, even after a confirmation, because the market can become
        // unavailable while the window is open.
        if (!UIManagerMR3.Instance.DataBinding.IsBlackMarketAvailable())
        {
            MessageWindow.ShowInfo("blackmarket.unavailable.text");
        }
        else if (confirmed)
        {
            trade();
        }
        else
        {
            // The combined action runs in order, the trade first and then the flag. The flag is
            // set by agreeing, whatever the request later reports; without agreement it stays
            // false and the next click asks again.
            MessageWindow.Open(MessageWindow.GetParameterConfirm(null, trade + (() => confirmed = true), null, "blackmarket.sure.text"));
        }
    }

    private void TradeCoins() =>
        Trade(BlackMarketOperations.CoinsToCowries, forCoins, forCoins.BlackMarketPayment.Money.Amount, "blackmarket_clickcoins");

    private void TradeSkillPoints() => Trade(
        BlackMarketOperations.SkillPointsToCowries, forSkillPoints, forSkillPoints.BlackMarketPayment.SkillPoints, "blackmarket_clickskills");

    private static void Trade(BlackMarketOperations operation, BlackMarketDefinition offer, long paid, string clickEvent)
    {
        // The logged rate is the price of one cowry: 500 paid for 20 cowries gives 25. The cast
        // keeps fractions, so 50 for 20 gives 2.5 and not 2.
        AnalyticsHelper.LogEvent(clickEvent, AnalyticsHelper.EventDataFromFloat("ratev2", (float)paid / offer.Cowries.Amount));
        // The click is already logged by now; success is logged when the callback reports it.
        operation.Perform(offer, new ResultCallback(() => AnalyticsHelper.LogEvent("blackmarket_success"), OnRefused));
    }

    /// <summary>
    /// Logs the error type as the reason, and leaves the message for the player.
    /// </summary>
    private static void OnRefused(string message, ResultErrorTypes error)
    {
        AnalyticsHelper.LogEvent("blackmarket_error", AnalyticsHelper.EventDataFromReason(error.ToString()));
        UIManagerMR3.ShowError(message, error);
    }
}
