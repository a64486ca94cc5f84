using TessmarV2.Infrastructure;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Where the UI, the game logic and the services meet. None of the three calls another directly.</summary>
public abstract class DataExchangeBase : HostBehaviourExtensionBase
{
    public DataExchangeToLogicBase ToLogic { get; set; } = null!;

    public DataExchangeToUIBase ToUI { get; set; } = null!;

    public DataExchangeToServicesBase ToServices { get; set; } = null!;
}
