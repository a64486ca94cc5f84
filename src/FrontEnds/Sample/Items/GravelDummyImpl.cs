/*
 * Draws its price and whether it can be sold or moved once, at creation; RequestMove does not
 * check CanMove itself but passes the request to the target tank, which must be an
 * AquariumDummyImpl.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample gravel.</summary>
internal sealed class GravelDummyImpl : GravelBase, ISampleItem
{
    public AquariumDummyImpl? Aqua { get; set; }
    public override ItemPrototypeBase ItemPrototype { get; } = new GravelPrototypeDummyImpl();
    public override Money SellFor { get; } = Draw.GetRandomMoney();
    public override bool IsGift => false;
    public override bool CanSell { get; } = Draw.Odds(0.5f);
    public override bool CanMove { get; } = Draw.Odds(0.5f);

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => ((AquariumDummyImpl)target).TakeOver(this, callback);
}
