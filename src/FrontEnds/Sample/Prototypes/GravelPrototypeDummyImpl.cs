namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample gravel in the shop.</summary>
internal sealed class GravelPrototypeDummyImpl() : GravelPrototypeBase(new SampleArticle("gravel"))
{
    public override int HealthValue { get; } = Draw.Between(1, 39);
}
