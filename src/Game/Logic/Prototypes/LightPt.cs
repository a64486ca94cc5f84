/*
 * Prices lamps with the technology multipliers yet derives straight from ItemForAquariumPt, so
 * code that looks for a TechnologyPt, the base of filter-slot equipment, does not match a lamp.
 */
using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A kind of lamp.</summary>
public sealed class LightPt : ItemForAquariumPt
{
    public LightGfxData GfxDataLight { get; init; } = new();
    public RoundLightGfxData GfxDataRoundLight { get; init; }
    public RectLightGfxData GfxDataRectLight { get; init; } = new([]);

    protected override float BuyMultiplier => ConstantsLogic.BuyTechnologyMultiplier;

    protected override float SellMultiplier => ConstantsLogic.SellTechnologyMultiplier;

    public override Light GetItem() => new(this);
}
