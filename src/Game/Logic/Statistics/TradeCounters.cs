/*
 * Maps an item's prototype to the pair of counters for its purchase and its sale. Progress calls
 * Of and takes one half of the pair; a null pair means that no counter is raised. The first Of
 * tells kinds apart by class, and tanks also by water. It passes creatures to the second Of, which
 * the compiler picks because species is typed as CreaturePt; typed as ItemPt it would call itself
 * without end.
 */
namespace Marindel3.Logic;

/// <summary>Which counters the buying and the selling of an item go to.</summary>
internal static class TradeCounters
{
    /// <summary>None for what is not counted: water, food and crabs.</summary>
    public static (Counter Purchased, Counter Sold)? Of(ItemPt prototype) => prototype switch
    {
        CreaturePt species => Of(species),
        AquariumPt { WaterType: WaterType.Salt } => (Counter.SaltWaterAquariumsPurchased, Counter.SaltWaterAquariumsSold),
        AquariumPt { WaterType: WaterType.Fresh } => (Counter.FreshWaterAquariumsPurchased, Counter.FreshWaterAquariumsSold),
        AquariumPt { WaterType: WaterType.Jelly } => (Counter.JellyAquariumsPurchased, Counter.JellyAquariumsSold),
        AquariumPt { WaterType: WaterType.Ocean } => (Counter.OceanAquariumsPurchased, Counter.OceanAquariumsSold),
        DecorationPt => (Counter.DecorationPurchased, Counter.DecorationSold),
        BackgroundPt => (Counter.BackgroundPurchased, Counter.BackgroundSold),
        GravelPt => (Counter.GravelPurchased, Counter.GravelSold),
        LightPt => (Counter.LightPurchased, Counter.LightSold),
        FilterPt => (Counter.FilterPurchased, Counter.FilterSold),
        _ => null,
    };

    /// <summary>
    /// The salt arm must stand before the plain Fish arm. A fish that suits salt water counts as
    /// salt even if it suits fresh water too, and one that does not counts as fresh. The other
    /// kinds ignore water.
    /// </summary>
    private static (Counter Purchased, Counter Sold)? Of(CreaturePt species) => species.CreatureType switch
    {
        CreatureType.Fish when species.Suits(WaterType.Salt) => (Counter.SaltWaterFishPurchased, Counter.SaltWaterFishSold),
        CreatureType.Fish => (Counter.FreshWaterFishPurchased, Counter.FreshWaterFishSold),
        CreatureType.Starfish => (Counter.StarFishPurchased, Counter.StarFishSold),
        CreatureType.Jellyfish => (Counter.JellyFishPurchased, Counter.JellyFishSold),
        CreatureType.BigFish => (Counter.BigFishPurchased, Counter.BigFishSold),
        CreatureType.Seahorse => (Counter.SeahorsePurchased, Counter.SeahorseSold),
        CreatureType.Seashell => (Counter.SeashellPurchased, Counter.SeashellSold),
        CreatureType.Turtle => (Counter.TurtlePurchased, Counter.TurtleSold),
        CreatureType.Ray => (Counter.RayPurchased, Counter.RaySold),
        _ => null,
    };
}
