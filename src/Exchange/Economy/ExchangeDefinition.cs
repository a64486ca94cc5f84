namespace TessmarV2.MR3.DataExchange;

/// <summary>Two amounts that the currency exchange trades in either direction.</summary>
public readonly record struct ExchangeDefinition(Money Coins, Money Cowries);
