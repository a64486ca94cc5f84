using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

/// <summary>How each currency is written and shown.</summary>
public static class CurrenciesExtensions
{
    public static string GetFormattingStringForAmountLocalisationID(this Currencies currency) =>
        currency == Currencies.Cowry ? "general.money.cowries.amount" : "general.money.coins.amount";

    public static string GetFormattingWithCurrencyNameLocalisationID(this Currencies currency) =>
        currency == Currencies.Cowry ? "general.money.cowries.astext" : "general.money.coins.astext";

    /// <summary>The same for an amount of exactly one, which several languages write in the singular.</summary>
    public static string GetFormattingWithCurrencyNameForOneLocalisationID(this Currencies currency) =>
        currency == Currencies.Cowry ? "general.money.cowry.astext" : "general.money.coin.astext";

    public static MoneyTypes AsMoneyType(this Currencies currency) => currency == Currencies.Cowry ? MoneyTypes.Cowries : MoneyTypes.Coins;
}
