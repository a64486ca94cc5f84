using TessmarV2.MR3.Services;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The exchange of the game scene: the given logic, joined to the game's own interface and services.</summary>
public sealed class DataExchangeImplementation : DataExchangeBase
{
    public DataExchangeImplementation(DataExchangeToLogicBase logic, OutsideServices outside)
    {
        ToLogic = logic;
        ToUI = new DataExchangeToUIImplementation();
        ToServices = new DataExchangeToServicesImplementation(outside);
    }
}
