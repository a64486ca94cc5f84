using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A kind of food.</summary>
public sealed class FoodPt : ItemForAquariumPt
{
    /// <summary>How long one piece keeps a creature fed.</summary>
    public float SaturatesSeconds { get; init; }

    public FoodGfxData GfxData { get; init; } = new();

    protected override float BuyMultiplier => ConstantsLogic.BuyFoodMultiplier;

    protected override float SellMultiplier => 0;

    public override Food GetItem() => new(this);
}
