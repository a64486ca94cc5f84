using Marindel3.Logic;

namespace Marindel3.Gfx;

/// <summary>Something to pick up, which spins just above the ground.</summary>
public sealed class RunnerGameLoot : Component
{
    public const float LootRadius = 0.5f;

    private const float DegreesPerSecond = 100;

    public required LootType LootType { get; init; }

    /// <summary>That of the chunk which shows it.</summary>
    public int LootId { get; set; }

    public HelperGfx.Circle2 CollisionCircle => new(Transform.Position.XZ, LootRadius);

    public static string TemplateOf(LootType type) => $"Loot/Loot{type}";

    protected override void Update()
    {
        if (!Manager.RendererPaused)
            Transform.LocalEulerAngles += Vector3.Up * (DegreesPerSecond * Time.DeltaTime);
    }
}
