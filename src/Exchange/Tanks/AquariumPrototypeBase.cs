namespace TessmarV2.MR3.DataExchange;

/// <summary>A tank in the shop.</summary>
public abstract class AquariumPrototypeBase : ItemPrototypeBase
{
    public override ItemTypes ItemType => ItemTypes.Tank;

    public abstract int BaseCreatureCapacity { get; }
}
