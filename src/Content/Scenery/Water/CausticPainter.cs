using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Scenery;

/// <summary>
/// Makes the film of the caustics by following rays of light through a looping pattern of ripples and counting where they land.
/// </summary>
internal static class CausticPainter
{
    public const int Size = 256;

    private const int ReelCount = 20;
    private const int Frames = ReelCount * CausticFilm.StepsPerReel;
    private const int WaveCount = 22;
    private const int Rays = Size * 2;

    // How strongly the ripples focus. At about one, the bright lines just begin to split.
    private const float Focus = 1.05f;

    /// <summary>The reels one above the other, as one picture that can be kept.</summary>
    public static Texture2D PaintFilm()
    {
        Color32[][] reels = Paint();
        var film = new Texture2D(Size, Size * ReelCount, mipMaps: false);
        for (int reel = 0; reel < ReelCount; reel++)
            film.SetPixels(0, reel * Size, Size, Size, reels[reel]);
        return film;
    }

    /// <summary>Takes a film apart into its reels again.</summary>
    public static Color32[][] Reels(Texture2D film) =>
        [.. Enumerable.Range(0, film.Height / Size).Select(reel => film.Pixels.Slice(reel * Size * Size, Size * Size).ToArray())];

    private static Color32[][] Paint()
    {
        var random = new RandomGenerator(11);
        Wave[] waves = [.. Enumerable.Range(0, WaveCount).Select(index => Wave.Draw(random, MathF.Tau * index / WaveCount))];
        byte[][] frames = [.. ParallelEnumerable.Range(0, Frames).AsOrdered().Select(frame => PaintFrame(waves, (float)frame / Frames))];
        return [.. Enumerable.Range(0, ReelCount).Select(reel => Interleave(frames, reel * CausticFilm.StepsPerReel))];
    }

    private static Color32[] Interleave(byte[][] frames, int first)
    {
        var pixels = new Color32[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32(frames[first][i], frames[first + 1][i], frames[first + 2][i], frames[(first + 3) % Frames][i]);
        return pixels;
    }

    private static byte[] PaintFrame(Wave[] waves, float time)
    {
        Vector2[][] bends = [.. waves.Select(wave => wave.Bends(time))];
        var light = new float[Size * Size];
        var row = new Vector2[Rays];
        for (int y = 0; y < Rays; y++)
        {
            Array.Clear(row);
            for (int w = 0; w < waves.Length; w++)
            {
                (Vector2[] bend, int step) = (bends[w], waves[w].X);
                for (int x = 0, phase = waves[w].Y * y; x < Rays; x++, phase += step)
                    row[x] += bend[phase & (Rays - 1)];
            }

            for (int x = 0; x < Rays; x++)
                Land(light, (new Vector2(x, y) / Rays + row[x]) * Size);
        }

        // Ground that gets well under its share stays dark; the brightest knots approach white.
        const float average = Rays * Rays / (Size * Size);
        return Array.ConvertAll(light, rays => (byte)(255 * (1 - MathF.Exp(-0.45f * MathF.Max(rays / average - 0.35f, 0)))));
    }

    private static void Land(float[] light, Vector2 pixel)
    {
        const int mask = Size - 1;
        (int x, int y) = (Scalar.FloorToInt(pixel.X), Scalar.FloorToInt(pixel.Y));
        (float right, float up) = (pixel.X - x, pixel.Y - y);
        light[(y & mask) * Size + (x & mask)] += (1 - right) * (1 - up);
        light[(y & mask) * Size + ((x + 1) & mask)] += right * (1 - up);
        light[((y + 1) & mask) * Size + (x & mask)] += (1 - right) * up;
        light[((y + 1) & mask) * Size + ((x + 1) & mask)] += right * up;
    }

    /// <summary>Whole numbers of crests across the tile and of swings in the loop, so that both close.</summary>
    private sealed record Wave(int X, int Y, int Swings, float Phase)
    {
        public static Wave Draw(RandomGenerator random, float direction)
        {
            float crests = random.Range(3.5f, 9);
            return new Wave(
                Scalar.RoundToInt(MathF.Cos(direction) * crests), Scalar.RoundToInt(
                    MathF.Sin(direction) * crests), crests < 6.5f ? 1 : 2, random.Value);
        }

        /// <summary>How far it turns a ray aside, for each step of its phase.</summary>
        public Vector2[] Bends(float time)
        {
            var crests = new Vector2(X, Y);
            Vector2 most = crests / crests.LengthSquared() * (Focus * MathF.Sqrt(2f / WaveCount) / MathF.Tau);
            return [.. Enumerable.Range(0, Rays).Select(step =>
                most * MathF.Sin(((float)step / Rays + Phase + Swings * time) * MathF.Tau))];
        }
    }
}
