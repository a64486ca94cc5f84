namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample light in the shop.</summary>
internal sealed class LightPrototypeDummyImpl() : LightPrototypeBase(new SampleArticle("light"))
{
    public override int HealthValue { get; } = Draw.Between(1, 39);
}
