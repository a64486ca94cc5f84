using Marindel3.Content.BigFish;
using Marindel3.Content.Tanks;
using Marindel3.Content.Yaml;
using Marindel3.Logic;

namespace Marindel3.Content.Catalogue;

/// <summary>Everything that can be bought, learnt or achieved, as read from <c>assets/catalogue</c>.</summary>
public sealed class GameCatalogue
{
    private static readonly WorldLocal<GameCatalogue> Loaded = new(() => new GameCatalogue());

    private GameCatalogue()
    {
        var items = new ItemReader();
        items.Read<WaterEntry>("waters.yaml");
        items.Read<FoodEntry>("foods.yaml");
        items.Read<FilterEntry>("filters.yaml");
        items.Read<LightEntry>("lights.yaml");
        items.Read<BackgroundEntry>("backgrounds.yaml");
        items.Read<GravelEntry>("gravels.yaml");
        items.Read<DecorationEntry>("decorations*.yaml");
        items.Read<PlantEntry>("plants.yaml");
        items.Read<FishEntry>("fish-*.yaml");
        items.Read<JellyEntry>("jellies.yaml");
        items.Read<SeahorseEntry>("seahorses.yaml");
        items.Read<StarfishEntry>("starfish.yaml");
        items.Read<SnailEntry>("snails.yaml");
        items.Read<TurtleEntry>("turtles.yaml");
        items.Read<BigFishEntry>(BigFishLibrary.SpeciesFiles);
        BigFishLibrary.Register();

        // Last, since they name their furnishings.
        items.Read<TankEntry>("tanks.yaml");

        // The shop sells the two-colour background by a sample in the default colours.
        var gradient = CustomBackgroundPt.GetCustomBgPrototpe(CustomBackgroundPt.DefaultTopColor, CustomBackgroundPt.DefaultBottomColor);
        Items = new ItemPrototypeLibrary([.. items.Finish(), gradient]);
    }

    /// <exception cref="ContentException">A file has a mistake; the message says where.</exception>
    public static GameCatalogue Current => Loaded.Value;

    public ItemPrototypeLibrary Items { get; }

    public SkillLibrary Skills { get; } = new(Read<SkillEntry, Skill>("skills.yaml", (entry, id, order) => entry.ToSkill(id, order)));

    public AchievementLibrary Achievements { get; } = new(
        Read<AchievementEntry, Achievement>("achievements.yaml", (entry, id, order) => entry.ToAchievement(id, order)),
        Read<LeaderboardType, Leaderboard>("leaderboards.yaml", (type, id, _) => new Leaderboard(id, type, $"leaderboard.{id}")));

    public CollectionLibrary Collection { get; } =
        new(Read<RewardEntry, Collectable>("collection*.yaml", (reward, id, _) => new Collectable(id, reward.Type, reward.Amount)));

    public IReadOnlyList<string> CreatureNames { get; } = YamlFile.Load<string[]>("catalogue/names.yaml");

    /// <summary>Makes the hub of a game that is played with this catalogue, to be added to a scene object.</summary>
    public Manager CreateManager(bool isWallpaper = false) => new()
    {
        IsWallpaper = isWallpaper,
        ItemPtLibrary = Items,
        SkillLibrary = Skills,
        AchievementLibrary = Achievements,
        CollectionLibrary = Collection,
        CreatureNames = new CreatureNames(CreatureNames, Environment.MachineName),
        DefaultGame = new ByteArrayP(DefaultGame.Write),
        IntroAquariumDefault = TankPlan.Intro("fresh"),
        IntroAquariumSnow = TankPlan.Intro("snow"),
        DemoAquariums = TankPlan.Demos(),
    };

    /// <summary>A name must be a file; a pattern may match none.</summary>
    internal static IReadOnlyList<Entry<T>> Entries<T>(string files) =>
        files.Contains('*') && AssetFolder.List("catalogue", files).Count == 0 ? [] : YamlFile.LoadEntries<T>("catalogue/" + files);

    private static TResult[] Read<T, TResult>(string files, Func<T, string, int, TResult> convert) =>
        [.. Entries<T>(files).Select((entry, order) => convert(entry.Value, entry.Id, order))];
}
