namespace TessmarV2.MR3.DataExchange;

/// <summary>Asks the logic about an offer of the currency exchange.</summary>
public static class ExchangeOperationsExtensions
{
    public static ExchangeDefinition GetDefinition(this ExchangeOperations operation) =>
        GameExchange.ToLogic.GetExchangeDefinition(operation);

    public static void Perform(this ExchangeOperations operation, ExchangeDirections direction, ResultCallback? callback) =>
        GameExchange.ToLogic.RequestExchangeOperation(operation, direction, callback);
}
