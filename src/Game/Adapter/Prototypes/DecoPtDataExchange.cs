/*
 * Shows a decoration with its health value and the ways it can be placed. Plants are told apart by
 * the model type PlantPt, which also gives them a second price for buying them fully grown.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a decoration or plant of the shop.</summary>
internal sealed class DecoPtDataExchange(DecorationPt prototype) : DecoPrototypeBase(new Article(prototype))
{
    public override DecoTypes Type => prototype is PlantPt ? DecoTypes.Plant : DecoTypes.Other;

    public override int HealthValue => prototype.HealthValue;

    public override bool CanStack => prototype.CanStack;

    public override bool CanRotateX => prototype.CanRotateX;

    public override bool CanRotateY => prototype.CanRotateY;

    public override bool CanRotateZ => prototype.CanRotateZ;

    public override ItemBuyForOptions GetBuyForOption() => prototype is PlantPt ? ItemBuyForOptions.BabyAdult : ItemBuyForOptions.Standard;

    /// <summary>
    /// The adult price needs both an adult purchase and a plant; every other combination falls back
    /// to the shared price.
    /// </summary>
    public override Money GetBuyFor(ItemBuyForUseCasesIndividual useCase) =>
        useCase == ItemBuyForUseCasesIndividual.Adult && prototype is PlantPt plant ? plant.GetAdultPriceToBuy().ToUIMoneyType() : BuyFor;
}
