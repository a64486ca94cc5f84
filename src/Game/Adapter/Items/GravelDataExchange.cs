/*
 * Shows one gravel of the model to the UI, reading its values on demand and handing moves to
 * Requests.Move.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a gravel.</summary>
internal sealed class GravelDataExchange(Gravel gravel) : GravelBase, IItemRecord
{
    Item IItemRecord.Item => gravel;

    public override ItemPrototypeBase ItemPrototype => gravel.Prototype.ToRecord();
    public override Money SellFor => gravel.GetPriceToSell().ToUIMoneyType();
    public override bool IsGift => gravel.IsGift;
    /// <summary>
    /// The tank's default gravel stays where it is: it cannot be sold, and CanMove repeats this
    /// answer.
    /// </summary>
    public override bool CanSell => !gravel.IsDefaultForAquarium();
    public override bool CanMove => CanSell;

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => Requests.Move(gravel, target, callback);
}
