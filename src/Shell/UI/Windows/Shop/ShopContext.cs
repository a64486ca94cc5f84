using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>What the shop's cards need besides their articles.</summary>
public sealed record ShopContext(AquariumBase? Aquarium, ItemAndWaterTypesCombination Filter, Action<ItemBase>? OnBought);
