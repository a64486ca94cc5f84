namespace TessmarV2.MR3.DataExchange;

/// <summary>The gravel of a tank.</summary>
public abstract class GravelBase : FixtureBase
{
    public GravelPrototypeBase GravelPrototype => (GravelPrototypeBase)ItemPrototype;
}
