namespace Marindel3.Logic;

/// <summary>The prototype of a piece of equipment that takes one of a tank's filter slots.</summary>
public abstract class TechnologyPt : ItemForAquariumPt
{
    protected override float BuyMultiplier => ConstantsLogic.BuyTechnologyMultiplier;

    protected override float SellMultiplier => ConstantsLogic.SellTechnologyMultiplier;
}
