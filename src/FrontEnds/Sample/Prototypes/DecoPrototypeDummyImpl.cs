/*
 * Offers a decoration or plant whose type decides how it is sold: plants as baby or adult, others
 * in the standard way.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample decoration or plant in the shop.</summary>
internal sealed class DecoPrototypeDummyImpl() : DecoPrototypeBase(new SampleArticle("deco"))
{
    private const int AdultSurcharge = 10;

    public override DecoTypes Type { get; } = Draw.OneOf(DecoTypes.Plant, DecoTypes.Other);

    public override int HealthValue { get; } = Draw.Between(1, 39);

    public override bool CanStack => true;
    public override bool CanRotateX => true;
    public override bool CanRotateY => false;
    public override bool CanRotateZ => true;

    public override ItemBuyForOptions GetBuyForOption() => Type == DecoTypes.Plant ? ItemBuyForOptions.BabyAdult : ItemBuyForOptions.Standard;

    /// <summary>
    /// The adult price is 10 above BuyFor in the same currency, so 50 becomes 60. The with
    /// expression makes a changed copy and leaves BuyFor as it was.
    /// </summary>
    public override Money GetBuyFor(ItemBuyForUseCasesIndividual useCase) =>
        useCase == ItemBuyForUseCasesIndividual.Adult ? BuyFor with { Amount = BuyFor.Amount + AdultSurcharge } : BuyFor;
}
