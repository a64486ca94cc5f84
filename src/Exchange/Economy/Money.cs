using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.DataExchange;

/// <summary>An amount in one currency. Sums and prices are the logic's business, so there is no arithmetic.</summary>
public readonly record struct Money(long Amount, Currencies Currency)
{
    /// <summary>Stands for no amount at all.</summary>
    public static readonly Money Unknown = new(long.MinValue, Currencies.Coin);

    public static readonly Money Zero = new(0, Currencies.Coin);

    private const string UnknownAmountKey = "general.money.unknown.amount";

    public MoneyTypes AsMoneyType() => Currency.AsMoneyType();

    public TextBindingStringParameter AsTextBindingStringParameter() =>
        TextBindingStringParameter.FromDirectValue(FormatAmount(this == Unknown ? Texts.Get(UnknownAmountKey) : Amount));

    public string AsStringWithCurrencyAndAmount() => Texts.Get(
        Amount == 1 ? Currency.GetFormattingWithCurrencyNameForOneLocalisationID() : Currency.GetFormattingWithCurrencyNameLocalisationID(),
        this == Unknown ? Texts.Get(UnknownAmountKey) : FormatAmount(Amount));

    private string FormatAmount(object amount) => Texts.Get(Currency.GetFormattingStringForAmountLocalisationID(), amount);
}
