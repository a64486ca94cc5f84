namespace TessmarV2.MR3.DataExchange;

/// <summary>The background of a tank.</summary>
public abstract class BackgroundBase : FixtureBase
{
    public BackgroundPrototypeBase BackgroundPrototype => (BackgroundPrototypeBase)ItemPrototype;
}
