using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Lists;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>An advertisement among the shop's rows. It stands for the article next to it when the position is remembered.</summary>
public sealed record ShopAdRow(ItemPrototypeBase VirtualItemOne) : ItemRow<ItemPrototypeBase>(VirtualItemOne)
{
    /// <summary>The template that shows one. Each copy draws its own ad.</summary>
    public const string TemplatePath = "prefabsElements/ShopAdItemElement";
}
