namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample tank in the shop.</summary>
internal sealed class AquariumPrototypeDummyImpl() : AquariumPrototypeBase(new SampleArticle("aquarium", analyticsId: Draw.Next("tank id")))
{
    public override int BaseCreatureCapacity { get; } = Draw.Between(1, 9);
}
