namespace Marindel3.Gfx;

/// <summary>
/// One square of the course, furnished from the pools. With two open edges it is a corridor, lined along the other two and with loot
/// on its way; with none it is bare; otherwise it has a single decoration.
/// </summary>
public sealed class RunnerGameChunk
{
    private static readonly Vector2 Center = new(0.5f);

    /// <summary>The corners of each edge, as shares of the chunk.</summary>
    private static readonly (ChunkEdges Edge, Vector2 Start, Vector2 End)[] Borders =
    [
        (ChunkEdges.Left, new(0, 0), new(0, 1)),
        (ChunkEdges.Right, new(1, 0), new(1, 1)),
        (ChunkEdges.Top, new(0, 0), new(1, 0)),
        (ChunkEdges.Bottom, new(0, 1), new(1, 1)),
    ];

    private readonly RunnerCourse course;
    private readonly List<RunnerGameDeco> visibleDecorations = [];

    public RunnerGameChunk(ChunkKey key, RunnerCourse course)
    {
        (Key, this.course) = (key, course);
        if (key.IsStartArea)
            return;

        ChunkEdges open = course.OpenEdgesOf(key);
        int openCount = BitOperations.PopCount((uint)open);
        if (openCount == 2)
            FurnishCorridor(open);
        else if (openCount > 0)
            FurnishClearing(openCount);
        else if (course.HasAdditionalLoot(key))
            PlaceLootAt(Center);
    }

    public ChunkKey Key { get; }

    public IReadOnlyList<RunnerGameDeco> VisibleDecorations => visibleDecorations;

    public RunnerGameLoot? VisibleLoot { get; private set; }

    public void CleanUp()
    {
        foreach (RunnerGameDeco decoration in visibleDecorations)
            course.Decorations.Hide(decoration);
        visibleDecorations.Clear();
        if (VisibleLoot is not null)
            course.Loot.Hide(VisibleLoot);
        VisibleLoot = null;
    }

    public bool TryCollectLoot(HelperGfx.Circle2 fish)
    {
        if (VisibleLoot is not { } loot || !loot.CollisionCircle.HasCollision(fish))
            return false;

        VisibleLoot = null;
        course.Loot.PickUp(loot);
        return true;
    }

    /// <summary>The loot lies halfway between the middles of the two openings.</summary>
    private void FurnishCorridor(ChunkEdges open)
    {
        Vector2 halfway = Vector2.Zero;
        foreach ((ChunkEdges edge, Vector2 start, Vector2 end) in Borders)
        {
            if ((open & edge) != 0)
            {
                halfway += (start + end) / 4;
                continue;
            }

            PlaceAtPoint(start, includeSpecial: false);
            PlaceAtPoint(end, includeSpecial: false);
            PlaceAtPoint((start + end) / 2, includeSpecial: false);
        }

        PlaceLootAt(halfway);
    }

    private void FurnishClearing(int openCount)
    {
        var spot = new Vector2(PseudoRandom01(openCount), PseudoRandom01(openCount + Key.Y));
        PlaceAtPoint(spot, includeSpecial: true);
        if (course.HasAdditionalLoot(Key))
            PlaceLootAt(new Vector2(FarFrom(spot.X), FarFrom(spot.Y)));

        static float FarFrom(float share) => share < 0.5f ? Chance.Range(0.8f, 0.95f) : Chance.Range(0.05f, 0.2f);
    }

    /// <summary>Pulls the decoration in until all of it is inside the chunk. Nothing is placed where another is in the way.</summary>
    private void PlaceAtPoint(Vector2 shares, bool includeSpecial)
    {
        int placed = visibleDecorations.Count;
        DecorationGfxData kind = course.Decorations.GetGfxData(3 * Key.X + 4 * Key.Y + placed, includeSpecial);
        float reach = 0;
        foreach (HelperGfx.Sphere sphere in kind.PlaceSpheres)
            reach = MathF.Max(reach, sphere.Radius + sphere.Position.XZ.Length());

        Vector2 point = Key.PointAt(shares);
        float rotation = 3 * Key.X + 15 * Key.Y + 71 * placed + 13 * reach + 37 * point.Y + point.X + 21;
        var margin = new Vector2(reach);
        Vector2 inside = Vector2.Max(Key.PointAt(Vector2.Zero) + margin, Vector2.Min(Key.PointAt(Vector2.One) - margin, point));
        if (course.Decorations.Place(inside, rotation, kind) is { } decoration)
            visibleDecorations.Add(decoration);
    }

    private void PlaceLootAt(Vector2 shares) => VisibleLoot = course.Loot.Place(course.LootTypeOf(Key), Key.Id, Key.PointAt(shares));

    private float PseudoRandom01(int extra) => Math.Abs(Key.X * 3497 + Key.Y * 7131 + extra + 6571) % 100 * 0.01f;
}
