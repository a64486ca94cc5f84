using SkiaSharp;

namespace Marindel3.Content.Plants;

/// <summary>A leaf divided into threads or lobes, which reach out to its outline.</summary>
public sealed class FrondPaint : LeafPaint
{
    /// <summary>How much of the way to the outline a thread goes before it forks.</summary>
    private const float ForkShare = 0.42f;

    private const float NearestToOutline = 0.88f;

    /// <summary>The number of threads that leave the midrib.</summary>
    public int Threads { get; init; }

    /// <summary>How often each divides in two.</summary>
    public int Forks { get; init; }

    /// <summary>A thread's width as a share of the leaf's.</summary>
    public float Thickness { get; init; }

    /// <summary>0 when all threads start at the blade's base, like a fan; near 1 when they start all along it, like a feather.</summary>
    public float Feather { get; init; }

    /// <summary>How much threads differ in length and direction.</summary>
    public float Disorder { get; init; } = 0.15f;

    public override bool IsCutOut => true;

    internal override void Paint(LeafTile tile, LeafOutline outline, LeafColors colors, float aspect, RandomGenerator random)
    {
        using var bitmap = new SKBitmap(tile.Width, tile.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            // From here on the unit is the leaf's half-width in both directions, so that threads keep their thickness as they turn.
            var origin = LeafTile.Place(0f, 0f);
            var unit = LeafTile.Place(1f, 0.5f / aspect) - origin;
            canvas.Clear();
            canvas.Scale(tile.Width, tile.Height);
            canvas.Translate(origin.X, origin.Y);
            canvas.Scale(unit.X, unit.Y);
            new Sketch(this, canvas, outline, 2f * aspect, random).Draw();
        }

        var noiseStart = random.Range(0f, 100f);
        tile.Fill((across, along) =>
            colors.At(MathF.Max(along, MathF.Abs(across) * 0.8f)) * (0.8f + 0.4f * Noise.Sample(noiseStart + across * 6f, along * 4f)));
        var cover = bitmap.GetPixelSpan();
        for (var i = 0; i < tile.Pixels.Length; i++)
        {
            tile.Pixels[i] = tile.Pixels[i] with { A = cover[i / tile.Width * bitmap.RowBytes + i % tile.Width] };
        }
    }

    /// <summary>Places on the outline run from -1 at the base on one side, through 0 at the tip, to 1 at the base on the other.</summary>
    private sealed class Sketch(FrondPaint paint, SKCanvas canvas, LeafOutline outline, float length, RandomGenerator random)
    {
        private const float Spread = 0.8f;
        private const int Segments = 6;

        public void Draw()
        {
            Stroke(Vector2.Zero, OnMidrib(paint.Feather), paint.Thickness * 0.6f, paint.Thickness * 0.8f, bow: 0f);
            var room = 2f * Spread / paint.Threads;
            for (var i = 0; i < paint.Threads; i++)
            {
                var place = -Spread + (i + 0.5f) * room;
                DrawThread(
                    OnMidrib(paint.Feather * MathF.Max(0.9f - MathF.Abs(place) * 1.15f, 0f)), place, room, paint.Forks, paint.Thickness);
            }
        }

        private Vector2 OnMidrib(float onBlade) => Vector2.UnitY * (Scalar.Lerp(outline.Stalk, 1f, onBlade) * length);

        private void DrawThread(Vector2 from, float place, float room, int forks, float thickness)
        {
            var aim = place + room * paint.Disorder * random.Range(-2f, 2f);
            var along = Scalar.Lerp(1f, outline.Stalk, MathF.Pow(MathF.Abs(aim), 1.5f));
            var edge = new Vector2(MathF.Sign(aim) * outline.HalfWidth(along), along * length);
            var share = (forks > 0 ? ForkShare : NearestToOutline) * (1f - paint.Disorder * random.Value);
            var to = Vector2.Lerp(from, edge, share);
            Stroke(from, to, thickness, thickness * (forks > 0 ? 0.9f : 0.4f), bow: place * 0.15f);
            if (forks > 0)
            {
                DrawThread(to, place - room / 4f, room / 2f, forks - 1, thickness * 0.9f);
                DrawThread(to, place + room / 4f, room / 2f, forks - 1, thickness * 0.9f);
            }
        }

        private void Stroke(Vector2 from, Vector2 to, float startWidth, float endWidth, float bow)
        {
            var sideways = new Vector2(from.Y - to.Y, to.X - from.X) * bow;
            Vector2 At(float share) => Vector2.Lerp(from, to, share) + sideways * (4f * share * (1f - share));

            using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            for (var i = 0f; i < Segments; i++)
            {
                var (a, b, share) = (At(i / Segments), At((i + 1) / Segments), i / (Segments - 1));
                pen.StrokeWidth = 2f * Scalar.Lerp(startWidth, endWidth, share * share);
                canvas.DrawLine(a.X, a.Y, b.X, b.Y, pen);
            }
        }
    }
}
