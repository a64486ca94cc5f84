namespace TessmarV2.MR3.DataExchange;

/// <summary>The light of a tank.</summary>
public abstract class LightBase : FixtureBase
{
    public LightPrototypeBase LightPrototype => (LightPrototypeBase)ItemPrototype;
}
