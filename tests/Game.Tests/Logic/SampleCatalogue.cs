/*
 * Supplies the prototypes and the manager on which ModelTest runs its games. The properties hold
 * prototypes that tests can use directly, and CreateManager puts these same objects into the
 * library, so a test and the game share them. Small factory methods fill in the values that
 * decorations, fish and tanks have in common.
 */
using Marindel3.Gfx;
using Marindel3.Logic;

namespace Marindel.Tests.Game.Rules;

/// <summary>A handful of prototypes with round numbers, so that no test of the rules depends on the game's balance.</summary>
public sealed class SampleCatalogue
{
    public SampleCatalogue()
    {
        // Water has to be set before the tanks are made, because Tank copies the reference into
        // DefaultWaterPt and would otherwise store null. The plain furnishings are ready by then,
        // as property initialisers run before the constructor's body.
        Water = new WaterPt { Shop = new ShopData("water") { Value = 30, HealthValue = 10 }, DirtyInSeconds = 2 * 86_400 };
        (FreshTank, SaltTank) = (Tank(KnownIds.FirstTank, WaterType.Fresh), Tank(KnownIds.FreeTank, WaterType.Salt));
    }

    public WaterPt Water { get; }
    public AquariumPt FreshTank { get; }
    public AquariumPt SaltTank { get; }
    public BackgroundPt PlainBackground { get; } = new() { Shop = new ShopData("backgr.plain") };
    public LightPt PlainLight { get; } = new() { Shop = new ShopData("light.plain") };
    public GravelPt PlainGravel { get; } = new() { Shop = new ShopData("gravel.plain") };
    public GravelPt BlackGravel { get; } = new() { Shop = new ShopData("gravel.black") { Value = 40 } };
    /// <summary>
    /// A tank starts with room for 3 creatures and is limited to 6, so one filter's 4 would bring
    /// the plain sum to 7, above the limit.
    /// </summary>
    public FilterPt Filter { get; } = new() { Shop = new ShopData("filter") { Value = 60 }, AddedCreatueCapacity = 4 };
    public DecorationPt Stone { get; } = Decoration(KnownIds.FirstStone, radius: 2);

    /// <summary>Fits an empty tank, but not one that has anything in its middle.</summary>
    public DecorationPt Wreck { get; } = Decoration("deco.wreck", radius: 11);

    public CreaturePt Guppy { get; } = Fish("crea.guppy", value: 100, margin: 30);
    public CreaturePt Molly { get; } = Fish("crea.molly", value: 20, margin: 200);

    /// <summary>
    /// The bubbles and the food are created inside the list, so tests reach them by id and not
    /// through a property.
    /// </summary>
    public Manager CreateManager() => new()
    {
        ItemPtLibrary = new ItemPrototypeLibrary(
        [
            Water, FreshTank, SaltTank, PlainBackground, PlainLight, PlainGravel, BlackGravel, Filter, Stone, Wreck, Guppy, Molly,
            Decoration(KnownIds.FirstBubbles, radius: 1), new FoodPt { Shop = new ShopData(KnownIds.Food), SaturatesSeconds = 43_200 },
        ]),
        SkillLibrary = new SkillLibrary([new Skill(SkillIds.StoreCreatures, 0, [new SkillLevelData(0, 0, 0)])]),
        AchievementLibrary = new AchievementLibrary([], []),
        CollectionLibrary = new CollectionLibrary([]),
        CreatureNames = new CreatureNames(["Abby", "Bob", "Marshmallow"], "device"),
    };

    /// <summary>
    /// The sphere is the space that the decoration takes up. A radius of 11 is 22 across, which
    /// leaves 1.5 on either side in a tank 25 deep.
    /// </summary>
    private static DecorationPt Decoration(string id, float radius) => new()
    {
        Shop = new ShopData(id) { Value = 25 },
        GfxDataWrapper = new DecorationGfxDataWrapper { PlaceSpheres = [new HelperGfx.Sphere(Vector3.Zero, radius)] },
    };

    /// <summary>
    /// Both species share these timings. Becoming adult takes 100,000 seconds, nearly 28 hours, so
    /// ModelTest's Day of 86,400 is not enough for it.
    /// </summary>
    private static CreaturePt Fish(string id, int value, uint margin) => new()
    {
        Shop = new ShopData(id) { Value = value, HealthValue = -2 },
        SalesMargin = margin,
        HatchAfterSeconds = 100,
        AdultAfterSeconds = 100_000,
        BreedIntervalSeconds = 3600,
        CanCrossbreed = true,
        UsePhenotypeParameters = true,
    };

    /// <summary>
    /// Not static like the other factories, since the defaults refer to this catalogue's own
    /// prototypes.
    /// </summary>
    private AquariumPt Tank(string id, WaterType water) => new()
    {
        Shop = new ShopData(id) { Value = 100, WaterType = water },
        DefaultWaterPt = Water,
        DefaultBackgroundPt = PlainBackground,
        DefaultLightPt = PlainLight,
        DefaultGravelPt = PlainGravel,
        BaseCreatureCapacity = 3,
        MaxCreatureCapacity = 6,
        DecorationCapacity = 50,
        FilterSlotCount = 2,
        GfxDataRect = new RectAquariumGfxData(new Vector3(40, 25, 25)),
    };
}
