namespace Tessmar.Host.Rendering;

/// <summary>Has each camera draw one of several sets of renderers, by how large they look; below the last level, none.</summary>
public sealed class LodGroup : Component
{
    private LodLevel[] levels = [];

    /// <summary>From the most detailed level to the least.</summary>
    public IReadOnlyList<LodLevel> Levels
    {
        get => levels;
        set
        {
            Claim(null);
            levels = [.. value];
            Claim(this);
        }
    }

    /// <summary>The level that is shown at any size; none, or a negative one, to choose by size.</summary>
    public int? ForcedLevel { get; set; }

    internal bool Shows(Renderer renderer, in View view)
    {
        int level = ForcedLevel >= 0 ? Math.Min(ForcedLevel.Value, levels.Length - 1) : LevelFor(view);
        return level < levels.Length && Array.IndexOf(levels[level].Renderers, renderer) >= 0;
    }

    protected override void OnDestroy() => Claim(null);

    private int LevelFor(in View view)
    {
        // One box speaks for all levels, so that exactly one of them is shown.
        Bounds box = levels[0].Renderers is [var first, ..] ? first.Bounds : default;
        float height = view.ScreenHeightOf(box.Center, Math.Max(box.Size.X, Math.Max(box.Size.Y, box.Size.Z)));
        int level = 0;
        while (level < levels.Length && height < levels[level].ScreenHeight)
        {
            level++;
        }

        return level;
    }

    private void Claim(LodGroup? owner)
    {
        foreach (Renderer renderer in levels.SelectMany(level => level.Renderers))
        {
            renderer.LodGroup = owner;
        }
    }
}
