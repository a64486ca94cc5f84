namespace TessmarV2.MR3.DataExchange;

/// <summary>A background in the shop.</summary>
public abstract class BackgroundPrototypeBase : ItemPrototypeBase
{
    public override ItemTypes ItemType => ItemTypes.Background;

    public abstract BackgroundCustomizationTypes CustomizationType { get; }
}
