namespace TessmarV2.MR3.DataExchange;

/// <summary>The currency that the player receives in an exchange.</summary>
public enum ExchangeDirections
{
    ToCoins,
    ToCowries,
}
