namespace Marindel3.Content.Scenery;

/// <summary>Something that is strewn over a bank many times.</summary>
public abstract record Feature
{
    private const int MostTries = 30;

    public required int Count { get; init; }

    /// <summary>The smallest and the largest, in picture heights. Small ones are the commoner.</summary>
    public required Vector2 Size { get; init; }

    public required Color[] Colors { get; init; }

    /// <summary>From 0, spread evenly, to 1, leaving the valley clear.</summary>
    public float Aside { get; init; } = 0.85f;

    /// <summary>How far down from the crest of the bank they may stand, as a share of its height.</summary>
    public float Spread { get; init; } = 0.9f;

    internal void Strew(Relief relief, Bank bank, RandomGenerator random)
    {
        for (int i = 0; i < Count; i++)
        {
            float x = PickPlace(bank, random);
            float y = bank.HeightAt(x) * (1 - Spread * random.Value * random.Range(0.4f, 1));

            // Things shrink towards the valley, which makes it seem to lead far away.
            float size = float.Lerp(Size.X, Size.Y, random.Value * random.Value) * float.Lerp(1, 0.45f + 0.75f * bank.Upland(x), Aside);
            Model(relief, new Vector3(x, y, Foothold(relief, new Vector2(x, y))), size, random);
        }
    }

    /// <summary>How near the viewer its foot is: on whatever is there, but never far out in front of the ground.</summary>
    protected virtual float Foothold(Relief relief, Vector2 foot) =>
        Math.Clamp(relief.DepthAt(foot), Bank.DepthAt(foot.Y), Bank.DepthAt(foot.Y) + 0.06f);

    protected abstract void Model(Relief relief, Vector3 foot, float size, RandomGenerator random);

    /// <summary>The direction at an angle in radians from straight up.</summary>
    protected static Vector3 Heading(float angle) => new(MathF.Sin(angle), MathF.Cos(angle), 0);

    private float PickPlace(Bank bank, RandomGenerator random)
    {
        for (int tries = 0; ; tries++)
        {
            float x = random.Range(0, Seascape.Width);
            if (tries == MostTries || random.Value < float.Lerp(1, bank.Upland(x) * 1.5f, Aside))
                return x;
        }
    }
}
