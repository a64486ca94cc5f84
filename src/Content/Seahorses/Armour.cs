namespace Marindel3.Content.Seahorses;

/// <summary>The bony rings round a seahorse and the ridges along it. A knob stands wherever the two cross.</summary>
internal static class Armour
{
    public const int Rings = 44;
    public const int RowsPerRing = 3;
    public const int Columns = 10;

    private static readonly float[] Ridges = [0, 0.2f, 0.5f, 0.8f];

    /// <summary>1 on a ring, 0 halfway to the next.</summary>
    public static float RingAt(float along) => MathF.Abs(2 * Scalar.Repeat(along * Rings, 1) - 1);

    /// <summary>1 on a ridge, 0 from a column and a half away.</summary>
    public static float RidgeAt(float around)
    {
        float nearest = 1;
        foreach (float ridge in Ridges)
            nearest = MathF.Min(nearest, MathF.Abs(around - ridge));
        return Scalar.Clamp01(1 - nearest * Columns / 1.5f);
    }

    /// <summary>The height of a knob from 0 to 1. Those of the back are the tallest, and tall and short ones alternate.</summary>
    public static float KnobAt(float along, float around)
    {
        float peak = Scalar.InverseLerp(0.4f, 1, RingAt(along)) * Scalar.InverseLerp(0.4f, 1, RidgeAt(around));
        return peak * (0.3f + 0.875f * around) * (Scalar.RoundToInt(along * Rings) % 2 == 0 ? 1 : 0.6f);
    }
}
