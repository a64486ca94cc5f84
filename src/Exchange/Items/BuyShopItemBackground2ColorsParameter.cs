/*
 * Carries the two colours chosen for a background along with a purchase; both can be changed after
 * construction.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>The top and bottom colours of a custom background.</summary>
public sealed class BuyShopItemBackground2ColorsParameter(Color color1, Color color2) : BuyShopItemParameterBase
{
    /// <summary>
    /// Asks the logic anew on each read, and is null when the answer is not a two-colour parameter.
    /// </summary>
    public static BuyShopItemBackground2ColorsParameter? Default =>
        GameExchange.ToLogic.GetDefaultParametersBuyShopItem(BackgroundCustomizationTypes.TwoColors)
            as BuyShopItemBackground2ColorsParameter;

    public Color Color1 { get; set; } = color1;

    public Color Color2 { get; set; } = color2;
}
