/*
 * Offers a plant as a seedling or full-grown. Both kinds are made by Sow, which settles the seed,
 * and bought through the inherited Buy.
 */
namespace Marindel3.Logic;

/// <summary>A species of plant. Each specimen grows into its own shape from a seed.</summary>
public sealed class PlantPt : DecorationPt
{
    public float SecondsToFullyGrown { get; init; }
    public int ThumbnailSeed { get; init; }
    public bool UseFixedSeed { get; init; }
    public int FixedSeed { get; init; }
    public IPlantShape? StemProperties { get; init; }

    public override Plant GetItem() => Sow(growth: 0);

    public Plant GetAdultItem() => Sow(growth: 1);

    /// <summary>
    /// Full-grown plants cost cowries even if the species is not premium.
    /// </summary>
    public Price GetAdultPriceToBuy() => Price.OfCowries(Value * ConstantsLogic.Value2Cowry * BuyMultiplier);

    public ItemForAquarium? TryToBuyAdultAndAddToAquarium(Aquarium aquarium, out LogicError? error) =>
        Buy(aquarium, GetAdultPriceToBuy(), GetAdultItem, out error);

    /// <summary>
    /// A fixed seed gives all specimens the same shape; otherwise each one draws its own.
    /// </summary>
    private Plant Sow(float growth) =>
        new(this, UndefinedPosition, UndefinedAngle, false, UseFixedSeed ? FixedSeed : Chance.Range(0, int.MaxValue), growth);
}
