/*
 * Pairs an item kind with a water as a value, so equal pairs compare equal.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A shelf of the shop.</summary>
public readonly record struct ItemAndWaterTypesCombination(ItemTypes ItemType, WaterTypes WaterType)
{
    public override string ToString() => $"[ItemAndWaterTypesCombination]: {ItemType} {WaterType}";
}
