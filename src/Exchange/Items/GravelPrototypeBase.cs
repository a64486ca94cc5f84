namespace TessmarV2.MR3.DataExchange;

/// <summary>A gravel in the shop.</summary>
public abstract class GravelPrototypeBase : ItemPrototypeBase
{
    public override ItemTypes ItemType => ItemTypes.Gravel;

    public abstract int HealthValue { get; }
}
