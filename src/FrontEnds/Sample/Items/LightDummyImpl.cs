/*
 * Can be moved in every case, while its price and whether it can be sold are drawn once at
 * creation; the target tank, an AquariumDummyImpl, carries out the move.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample light.</summary>
internal sealed class LightDummyImpl : LightBase, ISampleItem
{
    public AquariumDummyImpl? Aqua { get; set; }
    public override ItemPrototypeBase ItemPrototype { get; } = new LightPrototypeDummyImpl();
    public override Money SellFor { get; } = Draw.GetRandomMoney();
    public override bool IsGift => false;
    public override bool CanSell { get; } = Draw.Odds(0.5f);
    public override bool CanMove { get; } = true;

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => ((AquariumDummyImpl)target).TakeOver(this, callback);
}
