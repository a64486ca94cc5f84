/*
 * Shows one background of the model to the UI, reading its values on demand and handing moves to
 * Requests.Move.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a background.</summary>
internal sealed class BackgroundDataExchange(Background background) : BackgroundBase, IItemRecord
{
    Item IItemRecord.Item => background;

    public override ItemPrototypeBase ItemPrototype => background.Prototype.ToRecord();
    public override Money SellFor => background.GetPriceToSell().ToUIMoneyType();
    public override bool IsGift => background.IsGift;
    /// <summary>
    /// The tank's default background can be neither sold nor moved, as CanMove follows this value.
    /// </summary>
    public override bool CanSell => !background.IsDefaultForAquarium();
    public override bool CanMove => CanSell;

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => Requests.Move(background, target, callback);
}
