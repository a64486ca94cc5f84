namespace TessmarV2.MR3.DataExchange;

/// <summary>The way to the exchange of the running game, from any layer. Set once at start-up.</summary>
public static class GameExchange
{
    private static readonly WorldLocal<Slot> Installed = new(() => new Slot());

    /// <summary>False while the model runs alone, as it does in tools that build tanks.</summary>
    public static bool IsAvailable => Installed.Value.Holder is not null;

    public static DataExchangeBase Holder
    {
        get => Installed.Value.Holder ?? throw new InvalidOperationException("The exchange has not been set up.");
        set => Installed.Value.Holder = value;
    }

    public static DataExchangeToLogicBase ToLogic => Holder.ToLogic;

    public static DataExchangeToUIBase ToUI => Holder.ToUI;

    public static DataExchangeToServicesBase ToServices => Holder.ToServices;

    private sealed class Slot
    {
        public DataExchangeBase? Holder { get; set; }
    }
}
