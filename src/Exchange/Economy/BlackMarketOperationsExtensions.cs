namespace TessmarV2.MR3.DataExchange;

/// <summary>Asks the logic about an offer of the black market.</summary>
public static class BlackMarketOperationsExtensions
{
    public static BlackMarketDefinition? GetDefinition(this BlackMarketOperations operation) =>
        GameExchange.ToLogic.GetBlackMarketDefinition(operation);

    /// <summary>Takes the definition that the player saw, so that a price that has changed since is refused.</summary>
    public static void Perform(this BlackMarketOperations operation, BlackMarketDefinition definition, ResultCallback? callback) =>
        GameExchange.ToLogic.RequestBlackMarketOperation(operation, definition, callback);
}
