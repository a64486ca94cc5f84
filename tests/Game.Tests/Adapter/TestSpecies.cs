/*
 * Builds a manager for tests with a small fixed set of creatures whose prices and times are known.
 * `CreateManager` keeps the shipped items that are not creatures, along with the skills,
 * achievements and default game, and adds nine species, a lamp and a sand gravel. `Fish` fills in
 * the creature type and leaves the rest to `Species`, which derives price and colour type from the
 * level.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Logic;

namespace Marindel.Tests.Game.Adapter;

/// <summary>A few species without looks, so that tests of the rules do not change when the shop is restocked.</summary>
internal static class TestSpecies
{
    /// <summary>The shipped catalogue, with these species in place of its own and one cross of them to collect.</summary>
    public static Manager CreateManager()
    {
        CreaturePt[] species =
        [
            Fish("Guppy", level: 0), Fish("Molly", level: 0, isGift: true), Fish("Danio", level: 0), Fish("Barb", level: 2),
            Fish("Discus", level: 12), Fish("Clown", level: 1, WaterType.Salt), Fish("Tang", level: 5, WaterType.Salt, isGift: true),
            Species("Moon", level: 8, WaterType.Jelly, CreatureType.Jellyfish),
            Species("Nerite", level: 4, WaterType.Fresh, CreatureType.Seashell),
        ];
        ItemPt[] fixtures =
        [
            new LightPt { Shop = new ShopData("Lamp") { Value = 50 } },
            new GravelPt { Shop = new ShopData("Sand") { Value = 50, WaterType = WaterType.Fresh | WaterType.Salt } },
        ];
        // The pair is taken by position, Guppy and Molly, so reordering the array changes the
        // cross. Its id goes into the collection below as the single collectable.
        var cross = MixedCreaturePt.GetNewRandomMixedCreaturePt(species[0], species[1])!;
        var shipped = GameCatalogue.Current;
        return new Manager
        {
            ItemPtLibrary = new([.. shipped.Items.All.Where(item => item is not CreaturePt), .. species, .. fixtures]),
            CollectionLibrary = new CollectionLibrary([new Collectable(cross.UniqueId, RewardType.Cowry, 5)]),
            SkillLibrary = shipped.Skills,
            AchievementLibrary = shipped.Achievements,
            CreatureNames = new CreatureNames(shipped.CreatureNames, "test"),
            DefaultGame = shipped.CreateManager().DefaultGame,
        };
    }

    private static CreaturePt Fish(string name, int level, WaterType water = WaterType.Fresh, bool isGift = false) =>
        Species(name, level, water, CreatureType.Fish, isGift);

    /// <summary>
    /// Level 0 costs 20 and level 12 costs 20 + 30 * 12 = 380. Even levels get colour type 0, odd
    /// ones 1. The name needs at least three letters, as `name[..3]` throws on a shorter one.
    /// </summary>
    private static CreaturePt Species(string name, int level, WaterType water, CreatureType type, bool isGift = false) => new()
    {
        Shop = new ShopData(name) { Level = level, Value = 20 + 30 * level, WaterType = water, HealthValue = -1, IsGift = isGift },
        CreatureType = type,
        ColorType = (ColorType)(level % 2),
        NameForMerge = name[..3],
        HatchAfterSeconds = 150,
        AdultAfterSeconds = 600,
        BreedIntervalSeconds = 1200,
        SalesMargin = 12,
        Robustness = 8,
        CanCrossbreed = true,
    };
}
