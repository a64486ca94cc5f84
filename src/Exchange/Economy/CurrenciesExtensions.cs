using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

/// <summary>How each currency is written and shown.</summary>
public static class CurrenciesExtensions
{
    public static string GetFormattingStringForAmountLocalisationID(this Currencies currency) =>
        currency == Currencies.Cowry ? "general.money.cowries.amount" : "general.money.coins.amount";

    public static string GetFormattingWithCurrencyNameLocalisationID(this Currencies currency) =>
        currency == Currencies.Cowry ? "general.money.cowries.astext" : "general.money.coins.astext";

    public static MoneyTypes AsMoneyType(this Currencies currency) => currency == Currencies.Cowry ? MoneyTypes.Cowries : MoneyTypes.Coins;
}
