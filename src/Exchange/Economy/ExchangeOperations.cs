namespace TessmarV2.MR3.DataExchange;

/// <summary>The offers of the currency exchange, smallest first.</summary>
public enum ExchangeOperations
{
    OperationA,
    OperationB,
    OperationC,
    OperationD,
    OperationE,
}
