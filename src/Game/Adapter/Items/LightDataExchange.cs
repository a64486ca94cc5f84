/*
 * Puts one placed light before the UI. Each property asks the light anew, and a move goes through
 * Requests.Move, which refuses a light that is not owned and reports the outcome.
 */
using Marindel3.Logic;
using Light = Marindel3.Logic.Light;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a light.</summary>
internal sealed class LightDataExchange(Light light) : LightBase, IItemRecord
{
    Item IItemRecord.Item => light;

    public override ItemPrototypeBase ItemPrototype => light.Prototype.ToRecord();
    public override Money SellFor => light.GetPriceToSell().ToUIMoneyType();
    public override bool IsGift => light.IsGift;
    /// <summary>
    /// The light that counts as the tank's default is offered for neither sale nor, through
    /// CanMove, moving.
    /// </summary>
    public override bool CanSell => !light.IsDefaultForAquarium();
    public override bool CanMove => CanSell;

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => Requests.Move(light, target, callback);
}
