/*
 * Adds up six random lattices, each twice as fine and 0.6 times as strong as the one before, into
 * a table that is built once. At then only blends four of its entries. Between serves both the
 * building and the reading, and wraps in both, so the pattern repeats without a seam.
 */
namespace Marindel3.Content.Scenery;

/// <summary>Cloudy noise of about -0.5 to 0.5, with detail at every scale, that repeats after one unit each way.</summary>
internal static class Grain
{
    private const int Size = 512;

    private static readonly float[] Table = Build();

    public static float At(Vector2 point)
    {
        // Floor, not a cast, keeps the fraction between 0 and 1 below zero too: -0.25 gives entry
        // -1 and 0.75.
        Vector2 scaled = point * Size;
        (int x, int y) = (Scalar.FloorToInt(scaled.X), Scalar.FloorToInt(scaled.Y));
        return Between(Table, Size, x, y, scaled.X - x, scaled.Y - y);
    }

    public static float At(float x, float y) => At(new Vector2(x, y));

    /// <summary>Reads a square table, whose side is a power of two, between four of its entries.</summary>
    private static float Between(float[] table, int size, int x, int y, float alongX, float alongY)
    {
        // The mask wraps negative entries as well: -1 & 511 is 511.
        int mask = size - 1;
        (int left, int right, int below, int above) = (x & mask, (x + 1) & mask, (y & mask) * size, ((y + 1) & mask) * size);
        return float.Lerp(
            float.Lerp(table[below + left], table[below + right], alongX), float.Lerp(
                table[above + left], table[above + right], alongX), alongY);
    }

    private static float[] Build()
    {
        // The fixed seed gives the same clouds at each run; drawing in another order would change
        // the pictures that read them.
        var random = new RandomGenerator(7);
        var table = new float[Size * Size];
        float strength = 0.3f;
        for (int cells = 8; cells <= Size / 2; cells *= 2, strength *= 0.6f)
        {
            float[] lattice = [.. Enumerable.Range(0, cells * cells).Select(_ => random.Range(-1f, 1f))];
            int span = Size / cells;
            // Eased weights, since straight ones would show the lattice as creases.
            float[] eased = [.. Enumerable.Range(0, span).Select(step => Scalar.SmoothEdge(0, span, step))];
            for (int i = 0; i < table.Length; i++)
            {
                (int y, int x) = Math.DivRem(i, Size);
                table[i] += strength * Between(lattice, cells, x / span, y / span, eased[x % span], eased[y % span]);
            }
        }

        return table;
    }
}
