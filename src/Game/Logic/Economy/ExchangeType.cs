namespace Marindel3.Logic;

/// <summary>The direction of a currency exchange.</summary>
public enum ExchangeType
{
    ToCoins,
    ToCowries,
}
