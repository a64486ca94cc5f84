namespace Marindel3.Logic;

/// <summary>The prototypes that are priced as decoration: backgrounds, gravels, ornaments and plants.</summary>
public abstract class FurnishingPt : ItemForAquariumPt
{
    protected override float BuyMultiplier => ConstantsLogic.BuyDecorationMultiplier;

    protected override float SellMultiplier => ConstantsLogic.SellDecorationMultiplier;
}
