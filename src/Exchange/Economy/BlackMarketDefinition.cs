namespace TessmarV2.MR3.DataExchange;

/// <summary>An offer of the black market: a payment and the cowries it buys.</summary>
public sealed record BlackMarketDefinition(BlackMarketPayment BlackMarketPayment, Money Cowries);
