namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample filter in the shop; each needs a level more than the last.</summary>
internal sealed class FilterPrototypeDummyImpl() : FilterPrototypeBase(new SampleArticle("filter", Draw.Next("filter level")))
{
    public override int AddedCreatureCapacity { get; } = Draw.Between(1, 9);

    public override int HealthValue { get; } = Draw.Between(1, 39);
}
