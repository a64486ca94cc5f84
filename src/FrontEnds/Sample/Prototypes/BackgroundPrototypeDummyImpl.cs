/*
 * Draws once whether a background can be recoloured, and leaves its shop values to the
 * SampleArticle behind it.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample background in the shop.</summary>
internal sealed class BackgroundPrototypeDummyImpl() : BackgroundPrototypeBase(new SampleArticle("background"))
{
    public override BackgroundCustomizationTypes CustomizationType { get; } =
        Draw.OneOf(BackgroundCustomizationTypes.None, BackgroundCustomizationTypes.TwoColors);
}
