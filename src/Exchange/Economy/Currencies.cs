namespace TessmarV2.MR3.DataExchange;

/// <summary>The two currencies.</summary>
public enum Currencies
{
    Coin,
    Cowry,
}
