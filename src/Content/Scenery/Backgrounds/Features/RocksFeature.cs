namespace Marindel3.Content.Scenery;

/// <summary>Boulders, slabs or crags.</summary>
public sealed record RocksFeature : Feature
{
    /// <summary>None for stones that a river has worn round.</summary>
    public int Facets { get; init; } = 12;

    /// <summary>Height over width.</summary>
    public float Tallness { get; init; } = 0.72f;

    public float Tilt { get; init; }

    public float Roughness { get; init; } = 1;

    protected override float Foothold(Relief relief, Vector2 foot) => Bank.DepthAt(foot.Y);

    protected override void Model(Relief relief, Vector3 foot, float size, RandomGenerator random) => relief.Lump(
        foot,
        new Vector3(1, Tallness * random.Range(0.75f, 1.25f), 0.7f) * size,
        Tilt + random.Range(-0.4f, 0.4f) / MathF.Max(Tallness, 1),
        Palette.Pick(random, Colors, Roughness),
        Facets,
        random);
}
