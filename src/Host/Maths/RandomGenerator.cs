namespace Tessmar.Host.Maths;

/// <summary>
/// A permuted congruential generator. Saves hold only seeds, so its sequence is part of the save format: change nothing here, or
/// every stored floor and plant changes its shape.
/// </summary>
public sealed class RandomGenerator
{
    private const ulong Multiplier = 6364136223846793005;
    private const ulong Increment = 1442695040888963407;
    private const int FractionBits = 24;

    public RandomGenerator(int seed) => Seed(seed);

    /// <summary>Read it and write it back later to continue a sequence after an interruption.</summary>
    public ulong State { get; set; }

    /// <summary>0 to 1, both included.</summary>
    public float Value => (Next() >> (32 - FractionBits)) / (float)((1 << FractionBits) - 1);

    public Vector2 InsideUnitCircle
    {
        get
        {
            (float sine, float cosine) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f);
            float radius = MathF.Sqrt(1 - y * y);
            (float sine, float cosine) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector3(cosine * radius, y, sine * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Quaternion Rotation => Quaternion.LookRotation(OnUnitSphere, OnUnitSphere);

    public void Seed(int seed)
    {
        State = (uint)seed + Increment;
        Next();
        Next();
    }

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => (int)(min + (long)((Int128)((long)max - min) * Next() / (1L << 32)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    private uint Next()
    {
        ulong old = State;
        State = old * Multiplier + Increment;
        return BitOperations.RotateRight((uint)(((old >> 18) ^ old) >> 27), (int)(old >> 59));
    }
}
