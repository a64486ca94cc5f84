/*
 * Computes sixteen covers and packs them into the cells and channels of one texture. Draw fills
 * the pixels, asking Cover for four patterns at each, and Create puts them in a texture and tells
 * the pattern manager where each pattern lies. Both derive cell and channel from the enum's
 * number, so the two calculations have to change together. The helpers behind the repeating
 * patterns come round again after a uv of 1, which lets those patterns tile.
 */
using Finwork3;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.BigFish;

/// <summary>Draws the stencils and patterns of big fish: two by two cells, in each of a texture's four channels.</summary>
internal static class PatternAtlas
{
    private const int Cell = 192;
    private const int Channels = 4;

    // Each pattern runs on this far beyond its cell, for filtering and for measuring slopes.
    private const int Margin = 3;

    /// <summary>
    /// Drawn on first use and kept, so a further Create makes a new texture but does not draw
    /// again.
    /// </summary>
    private static readonly Lazy<Color32[]> Pixels = new(Draw);

    /// <summary>
    /// The id hashes the member's name, so renaming a member changes its id.
    /// </summary>
    public static long Id(this SkinPattern pattern) => PatternManager.GetLongHashCode($"{pattern}.png");

    public static PatternManager Create()
    {
        var texture = new Texture2D(2 * Cell, 2 * Cell, mipMaps: false);
        texture.SetPixels(Pixels.Value);
        return new PatternManager(Enum.GetValues<SkinPattern>().ToDictionary(Id, pattern =>
        {
            (int cell, int channel) = Math.DivRem((int)pattern, Channels);
            // Spots is number 9, so it gets cell 2 and channel 1, and its corner is (0, 1) * 192 +
            // 3 = (3, 195). The row relies on cell / 2 being a whole division.
            var corner = new Vector2(cell % 2, cell / 2) * Cell + new Vector2(Margin);
            return new SourceTextureData(new Rect(corner / texture.Size, new Vector2(Cell - 2 * Margin) / texture.Size), channel, texture);
        }));
    }

    private static Color32[] Draw()
    {
        var pixels = new Color32[4 * Cell * Cell];
        // Each iteration writes only its own row, so the rows need no lock.
        Parallel.For(0, 2 * Cell, y =>
        {
            for (int x = 0; x < 2 * Cell; x++)
            {
                // At x = 200, y = 10 this is number 4, so the pixel's channels hold Fade, Slit,
                // Lip and Noise.
                var first = (SkinPattern)((x / Cell + y / Cell * 2) * Channels);
                // The half moves to the pixel's centre. In the margins uv leaves 0 to 1, running
                // from -2.5 / 186 to 188.5 / 186.
                Vector2 uv = (new Vector2(x % Cell, y % Cell) + new Vector2(0.5f - Margin)) / (Cell - 2 * Margin);
                pixels[y * 2 * Cell + x] = new Color(Cover(first, uv), Cover(first + 1, uv), Cover(first + 2, uv), Cover(first + 3, uv));
            }
        });
        return pixels;
    }

    /// <summary>
    /// Repeating patterns need whole numbers of periods, such as four bars or 5, 13 and 37 lattice
    /// squares, or their edges would not meet. The last arm draws Specks.
    /// </summary>
    private static float Cover(SkinPattern pattern, Vector2 uv) => pattern switch
    {
        SkinPattern.Disc => Step(0.5f, 0.46f, Vector2.Distance(uv, new Vector2(0.5f))),
        SkinPattern.CircleSmooth50p => Step(0.5f, 0.2f, Vector2.Distance(uv, new Vector2(0.5f))),
        SkinPattern.Edge => Step(0.02f, 0.98f, uv.Y),
        SkinPattern.Band => Step(0.5f, 0.12f, MathF.Abs(uv.Y - 0.5f)),
        SkinPattern.Fade => Step(0, 0.4f, uv.Y) * Step(1, 0.9f, uv.Y) * Step(0.5f, 0.4f, MathF.Abs(uv.X - 0.5f)),
        SkinPattern.Slit => (0.25f * Step(0, 1, uv.X) + 0.75f * Step(0.6f, 0.92f, uv.X)) * Step(0.5f, 0.4f, MathF.Abs(uv.Y - 0.5f)),
        SkinPattern.Lip => 0.25f * Step(0.2f, 1, uv.Y) + 0.75f * Step(0.72f, 0.95f, uv.Y),
        SkinPattern.Noise => Step(0.25f, 0.8f, 0.45f * Clouds(uv, 5) + 0.33f * Clouds(uv, 13) + 0.22f * Clouds(uv, 37)),
        SkinPattern.Scales => ScaleRim(uv * 4),
        SkinPattern.Spots => Step(0.23f, 0.19f, ToNearestDot(uv, 4, 0.42f)),
        SkinPattern.Halos => Step(0.36f, 0.3f, ToNearestDot(uv, 4, 0.42f)),
        SkinPattern.Blotches => Step(0.4f, 0.3f, ToNearestDot(uv, 3, 0.5f) + 0.24f * (Clouds(uv, 10) - 0.5f)),
        SkinPattern.Bars => MathF.Pow(MathF.Sin(uv.X * MathF.PI * 4), 4),
        SkinPattern.Streaks => MathF.Pow(MathF.Sin(uv.Y * MathF.PI * 4), 4),
        SkinPattern.Checker => Checker(uv),
        _ => Step(0.24f, 0.16f, ToNearestDot(uv, 8, 0.6f)),
    };

    /// <summary>
    /// With from above to the edge falls: Disc is full up to 0.46 from its centre and gone at 0.5.
    /// </summary>
    private static float Step(float from, float to, float value) => Scalar.SmoothEdge(from, to, value);

    /// <summary>A random share for a point of a lattice that repeats.</summary>
    private static float Hash(int x, int y, int period, int salt)
    {
        // Adding the period first brings points just below 0 into range, so -1 becomes period - 1.
        // The products overflow and have to wrap, which a checked context would forbid.
        uint mixed = (uint)((x + period) % period * 374_761_393 + (y + period) % period * 668_265_263 + salt * 1_442_695_041);
        mixed = (mixed ^ mixed >> 13) * 1_274_126_177;
        return (mixed ^ mixed >> 16) / (float)uint.MaxValue;
    }

    private static float Clouds(Vector2 uv, int period)
    {
        (int x, int y) = (Scalar.FloorToInt(uv.X * period), Scalar.FloorToInt(uv.Y * period));
        float Row(int row) => float.Lerp(Hash(x, row, period, 0), Hash(x + 1, row, period, 0), Step(x, x + 1, uv.X * period));
        return float.Lerp(Row(y), Row(y + 1), Step(y, y + 1, uv.Y * period));
    }

    /// <summary>Dots of uneven size in staggered rows, each pushed off its place by up to the jitter; in units of their spacing.</summary>
    private static float ToNearestDot(Vector2 uv, int period, float jitter)
    {
        Vector2 point = uv * period;
        float nearest = 1;
        // A dot may reach in from a neighbouring square, so all nine around the point are tried.
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            (int x, int y) = (Scalar.FloorToInt(point.X) + neighbour % 3 - 1, Scalar.FloorToInt(point.Y) + neighbour / 3 - 1);
            float stagger = (y + period) % period % 2 * 0.5f;
            // Each shift is within 0.5 either way, so a jitter of 0.42 moves a dot by at most 0.21
            // along an axis.
            var shift = new Vector2(Hash(x, y, period, 1) - 0.5f, Hash(x, y, period, 2) - 0.5f);
            Vector2 dot = new Vector2(x + 0.25f + stagger, y + 0.5f) + jitter * shift;
            // Stretching the distance shrinks the dot: the limit of 0.23 for Spots gives radii
            // from about 0.27 down to 0.17.
            nearest = MathF.Min(nearest, Vector2.Distance(point, dot) * float.Lerp(0.85f, 1.35f, Hash(x, y, period, 3)));
        }

        return nearest;
    }

    /// <summary>Each scale is a disc that the column before it overlaps, and grows darker towards its free edge.</summary>
    private static float ScaleRim(Vector2 point)
    {
        const float Radius = 0.62f;
        // Adjacent columns are staggered by half, so one of the two around the point has a centre
        // within 0.5 across and 0.25 along, or 0.56 away. The third column therefore ends the loop
        // at the latest, but only while Radius stays above that.
        for (int column = Scalar.FloorToInt(2 * point.X) - 1; ; column++)
        {
            float stagger = (column & 1) * 0.5f;
            float distance = Vector2.Distance(point, new Vector2(column * 0.5f, MathF.Round(point.Y - stagger) + stagger));
            if (distance < Radius)
                return Step(0.3f, Radius, distance);
        }
    }

    /// <summary>Spots between thin wavering lines, as a whale shark wears them.</summary>
    private static float Checker(Vector2 uv)
    {
        // Clouds moves a line by up to 0.14, so 0.57 keeps it between 0.43 and 0.57, about midway
        // between the spots at whole numbers.
        float toLine = MathF.Abs(Scalar.Repeat(uv.X * 4 + 0.14f * Clouds(uv, 6), 1) - 0.57f);
        // There are six rows to four columns, so y is scaled by 4 / 6 to keep the spots round.
        var inCell =
            new Vector2(Scalar.Repeat(uv.X * 4 + 0.5f, 1) - 0.5f, (Scalar.Repeat(uv.Y * 6 + 0.5f * Clouds(uv, 4), 1) - 0.5f) * 4 / 6);
        return MathF.Max(Step(0.07f, 0.03f, toLine) * Step(0.15f, 0.4f, Clouds(uv, 7)) * 0.8f, Step(0.2f, 0.15f, inCell.Length()));
    }
}
