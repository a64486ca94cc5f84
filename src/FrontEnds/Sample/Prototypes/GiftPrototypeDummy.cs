namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample gift to send.</summary>
internal sealed class GiftPrototypeDummy() : GiftPrototypeBase(new CreaturePrototypeDummyImpl())
{
    public override PublishingInfo GetPublishingInfo() => new([1, 2, 3, 4, 5]);
}
