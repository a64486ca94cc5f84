using Marindel3.Content.Yaml;
using Marindel3.Logic;
using TessmarV2.Persistence;

namespace Marindel3.Content.Tanks;

/// <summary>A furnished tank that comes with the game, from <c>assets/tanks</c>. It may hold more than a player's tank could.</summary>
public sealed record TankPlan
{
    public const string DemoFile = "tanks/demos.yaml";

    public required string Tank { get; init; }

    public string? Background { get; init; }

    public string? Gravel { get; init; }

    public string? Light { get; init; }

    /// <summary>Decides the shape of the floor and of the plants.</summary>
    public int Seed { get; init; }

    public Placement[] Decorations { get; init; } = [];

    /// <summary>How many adults of each species.</summary>
    public Dictionary<string, int> Creatures { get; init; } = [];

    public static IReadOnlyList<Entry<TankPlan>> LoadAll() => YamlFile.LoadEntries<TankPlan>("tanks/*.yaml");

    public static TankPlan Load(string id) =>
        LoadAll().FirstOrDefault(entry => entry.Id == id)?.Value ?? throw new SourceLine("tanks", 1).Error($"there is no tank \"{id}\"");

    /// <summary>The blob that the manager shows during the intro.</summary>
    public static ByteArrayP Intro(string id) => Blob(id, Blobs.IntroTankFile);

    /// <summary>The blob of one of the wallpaper's own tanks.</summary>
    public static ByteArrayP Wallpaper(string id) => Blob(id, Blobs.WallpaperTankFile);

    private static ByteArrayP Blob(string id, string fileName) => new(() =>
        Blobs.GetBytesFromPersister(Load(id).ToRecord(), PersistencePurpose.LocalDisk, fileName)
        ?? throw new InvalidOperationException($"The tank \"{id}\" could not be written."));

    /// <summary>The tanks that can be visited, as if somebody had published them under their ids.</summary>
    public static ByteArrayP[] Demos() =>
    [
        .. YamlFile.LoadEntries<TankPlan>(DemoFile).Select(demo => new ByteArrayP(() =>
            Blobs.GetPublishingData(demo.Value.ToRecord(demo.Id))
            ?? throw new InvalidOperationException($"The tank \"{demo.Id}\" could not be written."))),
    ];

    /// <summary>The tank as it would be saved. It needs a manager, whose catalogue the ids are looked up in.</summary>
    public AquariumPersister ToRecord(string name = "")
    {
        AquariumPersister record = Find<AquariumPt>(Tank).GetAquarium(Player.DummyFriendPlayer, name).GetPersister();
        record.SavedWithVersionFlag = true;
        record.Background = Background is null ? record.Background : Find<BackgroundPt>(Background).GetItem().GetPersister();
        record.Light = Light is null ? record.Light : Find<LightPt>(Light).GetItem().GetPersister();
        record.Creatures = [.. Creatures.SelectMany(kind => Enumerable.Range(0, kind.Value).Select(_ => Adult(kind.Key)))];
        if (record is RectAquariumPersister box)
        {
            box.Gravel = Gravel is null ? box.Gravel : Find<GravelPt>(Gravel).GetItem().GetPersister();
            box.Gravel.Seed = Seed;
            box.Decorations = [.. Decorations.Select(Place)];
        }

        return record;
    }

    private static T Find<T>(string id) where T : ItemPt =>
        Manager.Instance.ItemPtLibrary.All.OfType<T>().FirstOrDefault(item => item.UniqueId == id)
        ?? throw new SourceLine("tanks", 1).Error($"the catalogue has no \"{id}\" of that kind");

    private static CreaturePersister Adult(string id) => new Creature(Find<CreaturePt>(id), isEgg: false, isAdult: true).GetPersister();

    private DecorationPersister Place(Placement placement, int index)
    {
        (Vector3 position, Vector3 rotation) = (new(placement.X, 0, placement.Z), new(0, placement.Yaw, 0));
        DecorationPt prototype = Find<DecorationPt>(placement.Id);
        Decoration decoration = prototype is PlantPt plant
            ? new Plant(plant, position, rotation, putOnTop: false, Seed + index, growth: 1)
            : new Decoration(prototype, position, rotation, putOnTop: false);
        return decoration.GetPersister();
    }
}
