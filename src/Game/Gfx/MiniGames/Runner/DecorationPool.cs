using Marindel3.Gfx.Terrain;

namespace Marindel3.Gfx;

/// <summary>All the obstacles that a run can show at once. They are made before it starts, and then only moved about.</summary>
public sealed class DecorationPool
{
    private const int ViewsPerRegularKind = 3;

    /// <summary>These line the corridors.</summary>
    private static readonly string[] RegularKinds =
    [
        "Mix/stone001A", "Mix/stone002A", "Fresh/wood1A", "Mix/stone003A", "Mix/stone004A", "Mix/stone005A", "Mix/stone006A",
        "Mix/stone001B", "Mix/stone002B", "Mix/stone003B", "Fresh/wood1B", "Mix/stone004B", "Mix/stone005B", "Mix/stone006B",
        "Fresh/wood1C", "Salt/barnacle1", "Salt/barnacle2", "Salt/barnacle3", "Salt/barnacle4",
    ];

    /// <summary>There is one of each, and it only ever stands alone.</summary>
    private static readonly string[] SpecialKinds =
    [
        "Fresh/wood2A", "Fresh/wood2B", "Fresh/wood2C", "Fresh/snag2",
        "Mix/shell1", "Mix/shell2", "Mix/shell3", "Mix/ammonite", "Mix/fossil",
    ];

    /// <summary>These grow on the stones, which makes a reef of them.</summary>
    private static readonly string[] Corals =
    [
        "Salt/goldStaghorn", "Salt/tubeSponge", "Salt/redSeaFan", "Salt/blueStaghorn",
        "Salt/yellowSponge", "Salt/birdsnest", "Salt/tableCoral",
    ];

    private readonly List<DecorationGfxData> kinds = [];
    private readonly Dictionary<DecorationGfxData, Queue<RunnerGameDeco>> idle = [];
    private readonly RunnerGameTerrain terrain;

    public DecorationPool(Transform parent, RunnerGameTerrain terrain)
    {
        this.terrain = terrain;
        int stones = 0;
        foreach (string name in RegularKinds.Concat(SpecialKinds))
        {
            DecorationGfxData kind = Load(name);
            kinds.Add(kind);
            idle[kind] = [];
            for (int i = 0; i < (RegularKinds.Contains(name) ? ViewsPerRegularKind : 1); i++)
                idle[kind].Enqueue(new RunnerGameDeco(kind, IsStone(name) ? Load(Corals[stones++ % Corals.Length]) : null, parent));
        }
    }

    /// <summary>The room that the shown decorations take, in the world.</summary>
    public List<HelperGfx.Sphere> PlaceSpheres { get; } = [];

    /// <param name="index">Any number.</param>
    /// <param name="includeSpecial">Whether it may pick a special kind.</param>
    public DecorationGfxData GetGfxData(int index, bool includeSpecial) =>
        kinds[Math.Abs(index % (includeSpecial ? kinds.Count : RegularKinds.Length))];

    /// <summary>None when all of that kind are in use, or another is in the way.</summary>
    public RunnerGameDeco? Place(Vector2 position, float rotation, DecorationGfxData kind)
    {
        if (!idle[kind].TryPeek(out RunnerGameDeco? decoration))
            return null;

        decoration.Seat(position, rotation, terrain);
        if (IsInTheWay(decoration))
            return null;

        decoration.SceneObject.SetActive(true);
        PlaceSpheres.AddRange(decoration.PlaceSpheres);
        return idle[kind].Dequeue();
    }

    public void Hide(RunnerGameDeco decoration)
    {
        foreach (HelperGfx.Sphere sphere in decoration.PlaceSpheres)
            PlaceSpheres.Remove(sphere);
        decoration.SceneObject.SetActive(false);
        idle[decoration.GfxData].Enqueue(decoration);
    }

    private static bool IsStone(string name) => name.Contains("stone", StringComparison.Ordinal);

    private static DecorationGfxData Load(string name) =>
        Resources.Load<DecorationGfxData>($"Decoration/{name}") ?? throw new InvalidOperationException($"Unknown deco type: {name}");

    private bool IsInTheWay(RunnerGameDeco decoration)
    {
        foreach (HelperGfx.Sphere own in decoration.PlaceSpheres)
        {
            foreach (HelperGfx.Sphere other in PlaceSpheres)
            {
                if (own.HasCollision(other))
                    return true;
            }
        }

        return false;
    }
}
