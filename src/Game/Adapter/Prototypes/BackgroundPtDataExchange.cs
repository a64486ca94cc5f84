/*
 * Adds to the facts of Article whether the player may colour the background: two colours for a
 * CustomBackgroundPt, otherwise none.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a background of the shop.</summary>
internal sealed class BackgroundPtDataExchange(BackgroundPt prototype) : BackgroundPrototypeBase(new Article(prototype))
{
    public override BackgroundCustomizationTypes CustomizationType =>
        prototype is CustomBackgroundPt ? BackgroundCustomizationTypes.TwoColors : BackgroundCustomizationTypes.None;
}
