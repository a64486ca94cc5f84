/*
 * Draws the price and whether it can be sold once, at creation, so repeated reads agree, and
 * leaves a move to the target tank, which must be an AquariumDummyImpl or the cast throws.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample background.</summary>
internal sealed class BackgroundDummyImpl : BackgroundBase, ISampleItem
{
    public AquariumDummyImpl? Aqua { get; set; }
    public override ItemPrototypeBase ItemPrototype { get; } = new BackgroundPrototypeDummyImpl();
    public override Money SellFor { get; } = Draw.GetRandomMoney();
    public override bool IsGift => false;
    public override bool CanSell { get; } = Draw.Odds(0.9f);
    public override bool CanMove { get; } = true;

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => ((AquariumDummyImpl)target).TakeOver(this, callback);
}
