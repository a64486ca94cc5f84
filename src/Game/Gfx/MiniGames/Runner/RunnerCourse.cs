using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>The seeded maze of corridors that the runner swims through. Only the chunks around the visible floor exist at a time.</summary>
public sealed class RunnerCourse
{
    /// <summary>Extra loot lies in as many chunks out of a hundred as the species has levels, up to this.</summary>
    private const int MostExtraLoot = 66;

    private readonly Dictionary<ChunkKey, RunnerGameChunk> visibleChunks = [];
    private readonly int seed;
    private readonly CreaturePt species;
    private readonly Vector2 noiseStart;
    private readonly float noiseMult;
    private ChunkKey? lastStart;

    public RunnerCourse(int seed, CreaturePt species, DecorationPool decorations, LootPool loot)
    {
        (this.seed, this.species, Decorations, Loot) = (seed, species, decorations, loot);
        var random = new RandomGenerator(seed);
        (noiseStart, noiseMult) = (new Vector2(random.Value, random.Value), random.Range(0.8f, 1.1f));
    }

    public DecorationPool Decorations { get; }

    public LootPool Loot { get; }

    public IReadOnlyCollection<RunnerGameChunk> VisibleChunks => visibleChunks.Values;

    /// <summary>Covers a square of the floor with chunks, and drops those outside it.</summary>
    public void RefreshChunks(int minX, int minZ, int size)
    {
        var start = new ChunkKey(Scalar.FloorToInt(minX / (float)ChunkKey.Size), Scalar.FloorToInt(minZ / (float)ChunkKey.Size));
        if (start == lastStart)
            return;

        lastStart = start;
        int count = Scalar.CeilToInt(size / (float)ChunkKey.Size) + 1;
        foreach ((ChunkKey key, RunnerGameChunk chunk) in visibleChunks)
        {
            if ((uint)(key.X - start.X) >= count || (uint)(key.Y - start.Y) >= count)
            {
                chunk.CleanUp();
                visibleChunks.Remove(key);
            }
        }

        for (int i = 0; i < count * count; i++)
        {
            var key = new ChunkKey(start.X + i / count, start.Y + i % count);
            if (!visibleChunks.ContainsKey(key))
                visibleChunks[key] = new RunnerGameChunk(key, this);
        }
    }

    /// <summary>Picks up one thing at most.</summary>
    public void CollectLootAt(HelperGfx.Circle2 fish)
    {
        foreach (RunnerGameChunk chunk in visibleChunks.Values)
        {
            if (chunk.TryCollectLoot(fish))
                return;
        }
    }

    /// <summary>Neighbours read the noise at the same point for the edge between them, and so agree on it.</summary>
    public ChunkEdges OpenEdgesOf(ChunkKey key) =>
        IfOpen(ChunkEdges.Left, key.X, key.Y) | IfOpen(ChunkEdges.Right, key.X + 1, key.Y)
        | IfOpen(ChunkEdges.Top, key.Y, key.X) | IfOpen(ChunkEdges.Bottom, key.Y + 1, key.X);

    /// <summary>Whether a chunk off the corridors has loot too.</summary>
    public bool HasAdditionalLoot(ChunkKey key) => Math.Abs(key.Id % 100) <= Math.Min(MostExtraLoot, species.Level);

    /// <summary>Coins and experience lie in a chequerboard; a premium fish also meets a cowry now and then, until it has one.</summary>
    public LootType LootTypeOf(ChunkKey key) =>
        species.IsPremium && Loot.CollectedCowries == 0 && (key.Id + seed) % 100 == 1 ? LootType.Cowry
        : (key.X + key.Y + seed) % 2 == 1 ? LootType.XP
        : LootType.Coin;

    private ChunkEdges IfOpen(ChunkEdges edge, int a, int b) =>
        Noise.Sample(noiseStart.X + noiseMult * a, noiseStart.Y + noiseMult * b) > 0.5f ? edge : ChunkEdges.None;
}
