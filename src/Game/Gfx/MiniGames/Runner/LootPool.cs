/*
 * Creates a fixed stock of loot objects once and reuses them through one queue of idle objects per
 * type. Place takes an object out of its queue and shows it, and Hide puts it back. PickUp also
 * adds to the tally and remembers the id, so that the same loot does not return when its chunk is
 * built again. Ids and tallies last as long as the pool, which is made anew for each run.
 */
using Marindel3.Gfx.Terrain;
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>All the loot that a run can show at once, and the tally of what has been picked up.</summary>
public sealed class LootPool
{
    private const float Hover = RunnerGameLoot.LootRadius + 0.2f;
    private const int SparksPerPickUp = 24;

    private static readonly (LootType Type, int Count)[] Stock = [(LootType.Coin, 6), (LootType.XP, 6), (LootType.Cowry, 1)];

    private readonly Dictionary<LootType, Queue<RunnerGameLoot>> idle = [];
    /// <summary>
    /// Ids of loot that was picked up. Loot that is merely hidden is not entered here and can be
    /// placed again under the same id.
    /// </summary>
    private readonly HashSet<int> hiddenLoot = [];
    private readonly RunnerGameTerrain terrain;
    private readonly int xpValuePerItem;
    private readonly ParticleSystem sparks = new()
    {
        Emitting = false,
        Lifetime = (0.4f, 0.8f),
        Size = (0.08f, 0.2f),
        Growth = 0.3f,
        Velocity = Vector3.Up * 2.5f,
        VelocitySpread = new Vector3(3),
        Color = new Color(1, 0.92f, 0.5f),
    };

    public LootPool(Transform parent, RunnerGameTerrain terrain, int xpValuePerItem)
    {
        (this.terrain, this.xpValuePerItem) = (terrain, xpValuePerItem);
        new SceneObject("Sparks", parent) { Layer = ResourcesGfx.LayerGameContent }.Add(sparks);
        foreach ((LootType type, int count) in Stock)
        {
            // The queue must exist before the loop below, since Hide both deactivates each new
            // object and enqueues it as idle.
            idle[type] = [];
            for (int i = 0; i < count; i++)
            {
                SceneObject loot = Templates.Instantiate(RunnerGameLoot.TemplateOf(type))!;
                loot.Transform.SetParent(parent);
                Hide(loot.GetComponent<RunnerGameLoot>()!);
            }
        }
    }

    public int CollectedCoins { get; private set; }

    public int CollectedCowries { get; private set; }

    public int CollectedXP { get; private set; }

    /// <summary>None when all of that type are in use, or the loot with this id has been picked up.</summary>
    public RunnerGameLoot? Place(LootType type, int id, Vector2 position)
    {
        // The id is tested first, so loot already picked up takes no object from the queue. With
        // six coins showing, a seventh gets null and is not put on any waiting list.
        if (hiddenLoot.Contains(id) || !idle[type].TryDequeue(out RunnerGameLoot? loot))
            return null;

        loot.LootId = id;
        loot.Transform.Position = new Vector3(position.X, terrain.GetHeightAtPosition(position.X, position.Y) + Hover, position.Y);
        loot.SceneObject.SetActive(true);
        return loot;
    }

    public void PickUp(RunnerGameLoot loot)
    {
        if (loot.LootType == LootType.XP)
            CollectedXP += xpValuePerItem;
        else if (loot.LootType == LootType.Cowry)
            CollectedCowries++;
        else
            CollectedCoins++;

        Manager.PlaySound(loot.LootType == LootType.XP ? SoundName.XP : SoundName.Cash);
        // Read while the loot still stands where it was picked up; once Hide has queued it, it may
        // be placed elsewhere.
        sparks.Transform.Position = loot.Transform.Position;
        sparks.Emit(SparksPerPickUp);
        hiddenLoot.Add(loot.LootId);
        Hide(loot);
    }

    /// <summary>
    /// The caller must give up its reference and hide an object only once per Place. A second call
    /// would queue it twice, and two places would then share one object.
    /// </summary>
    public void Hide(RunnerGameLoot loot)
    {
        loot.SceneObject.SetActive(false);
        idle[loot.LootType].Enqueue(loot);
    }
}
