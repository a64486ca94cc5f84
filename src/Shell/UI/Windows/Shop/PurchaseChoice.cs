using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The parameter of a window that settles a detail of a purchase: baby or adult, or a background's colours.</summary>
/// <param name="Prototype">The article.</param>
/// <param name="Suggestion">The detail to start from.</param>
/// <param name="Buy">Takes the chosen detail, and what to do once the purchase has succeeded, such as closing the window.</param>
public sealed record PurchaseChoice(
    ItemPrototypeBase Prototype, BuyShopItemParameterBase Suggestion, Action<BuyShopItemParameterBase, Action?> Buy);
