namespace TessmarV2.MR3.DataExchange;

/// <summary>A background, gravel or light. A tank always has one, so the one it came with cannot be taken out.</summary>
public abstract class FixtureBase : ItemBase
{
    public abstract bool CanSell { get; }

    public abstract bool CanMove { get; }
}
