namespace TessmarV2.MR3.DataExchange;

/// <summary>The filter of the storage list; an absent half lets everything through.</summary>
public readonly record struct NullableItemAndWaterTypesCombination(ItemTypes? ItemType, WaterTypes? WaterType)
{
    public override string ToString() => $"[NullableItemAndWaterTypesCombination]: {ItemType} {WaterType}";
}
