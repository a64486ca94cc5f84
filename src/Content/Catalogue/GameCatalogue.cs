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
        // Parsing takes most of the time and needs nothing of the other files, so the files are parsed at once; their entries
        // become prototypes in this order, since later ones name earlier ones. Tanks come last, as they name their furnishings.
        Task<Action<ItemReader>>[] files =
        [
            Parse<WaterEntry>("waters.yaml"),
            Parse<FoodEntry>("foods.yaml"),
            Parse<FilterEntry>("filters.yaml"),
            Parse<LightEntry>("lights.yaml"),
            Parse<BackgroundEntry>("backgrounds.yaml"),
            Parse<GravelEntry>("gravels.yaml"),
            Parse<DecorationEntry>("decorations*.yaml"),
            Parse<PlantEntry>("plants.yaml"),
            Parse<FishEntry>("fish-*.yaml"),
            Parse<JellyEntry>("jellies.yaml"),
            Parse<SeahorseEntry>("seahorses.yaml"),
            Parse<StarfishEntry>("starfish.yaml"),
            Parse<SnailEntry>("snails.yaml"),
            Parse<TurtleEntry>("turtles.yaml"),
            Parse<BigFishEntry>(BigFishLibrary.SpeciesFiles),
            Parse<TankEntry>("tanks.yaml"),
        ];

        var items = new ItemReader();
        foreach (Task<Action<ItemReader>> file in files)
        {
            if (file == files[^1])
                BigFishLibrary.Register();
            file.GetAwaiter().GetResult()(items);
        }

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

    /// <summary>Parses the files on a worker, and gives the way to add their entries.</summary>
    private static Task<Action<ItemReader>> Parse<T>(string files) where T : ItemEntry => Task.Run(() =>
    {
        IReadOnlyList<Entry<T>> entries = Entries<T>(files);
        return (Action<ItemReader>)(items => items.Add(entries));
    });

    /// <summary>A name must be a file; a pattern may match none.</summary>
    internal static IReadOnlyList<Entry<T>> Entries<T>(string files) =>
        files.Contains('*') && AssetFolder.List("catalogue", files).Count == 0 ? [] : YamlFile.LoadEntries<T>("catalogue/" + files);

    private static TResult[] Read<T, TResult>(string files, Func<T, string, int, TResult> convert) =>
        [.. Entries<T>(files).Select((entry, order) => convert(entry.Value, entry.Id, order))];
}
