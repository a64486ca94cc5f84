namespace Marindel3.Content.Decorations;

/// <summary>A tube along a line.</summary>
/// <param name="Spine">Points of the line, each with the tube's radius in w.</param>
/// <param name="End">How the tube ends; it begins round, or broken if it ends so.</param>
/// <param name="Gnarl">The depth of its knots and furrows, as a share of its radius.</param>
/// <param name="Colors">The stretch of the paint's run of colours that it covers.</param>
/// <param name="NoiseStart">Makes its knots its own.</param>
internal sealed record Limb(Vector4[] Spine, LimbEnd End, float Gnarl, (float From, float To) Colors, Vector3 NoiseStart)
{
    private const float ThinnestSolid = 0.22f;

    private float Thickest => Spine.Max(point => point.W);

    private float Length => Spine.Zip(Spine.Skip(1), (a, b) => Vector3.Distance(a.AsVector3(), b.AsVector3())).Sum();

    public Piece ToPiece()
    {
        var count = Math.Max((int)(Length / MathF.Max(Thickest, 0.5f)), 1);
        var balls = Enumerable.Range(0, count + 1).Select(i => Spline.At(Spine, (float)i / count));
        return new Piece(balls, Build) { Spine = Spine, IsSolid = Thickest >= ThinnestSolid };
    }

    private Shell Build(float tile)
    {
        var sides = Scalar.Clamp((int)(3.4f + Thickest * 13f), 3, 22);
        var spansForBends = Spine.Length > 3 ? 2 * Spine.Length - 2 : 1;
        var rings = Rings(Math.Max((int)(Length / Scalar.Clamp(0.8f - Thickest * 0.5f, 0.5f, 0.8f)), spansForBends));
        var girth = Piece.Girth(Thickest, tile);

        // A limb too thin for one tile has the texture squeezed round it, and so along it too, within reason.
        var squeeze = MathF.Min(girth / (MathF.Tau * Thickest), 2f);
        return new Shell().Grid(sides, rings.Count - 1, (side, index) =>
        {
            var ring = rings[index];
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            var around = new Vector3(sin, cos, 0f);
            var twisted = Quaternion.AngleAxis(ring.Distance * 9f, Vector3.UnitZ) * around;
            var knots = SolidNoise.Layered(NoiseStart + twisted * 0.9f + Vector3.UnitZ * (ring.Distance * 0.4f), 2);
            var furrows = 0.3f - MathF.Abs(SolidNoise.Sample(twisted * 1.9f + Vector3.UnitZ * (ring.Distance * 0.12f) - NoiseStart));
            var relief = Gnarl * (knots + furrows);
            var splinter = ring.Splinters * SolidNoise.Sample(NoiseStart + around * (1f + 2.5f * ring.Radius));
            var position = ring.Center + ring.Frame * (around * (ring.Radius * (1f + relief)) + Vector3.UnitZ * splinter);
            var uv = new Vector2(girth * side / sides, ring.Distance * squeeze + NoiseStart.X);
            return new SurfacePoint(position, uv, ring.Along, ring.Shade * Scalar.Clamp(1f + 1.5f * relief, 0.45f, 1.25f));
        });
    }

    private List<Ring> Rings(int spans)
    {
        List<Ring> rings = [];
        var frame = Quaternion.Identity;
        for (var i = 0; i <= spans; i++)
        {
            var share = (float)i / spans;
            var point = Spline.At(Spine, share);
            var heading = Spline.At(Spine, MathF.Min(share + 0.01f, 1f)) - Spline.At(Spine, MathF.Max(share - 0.01f, 0f));
            frame = Quaternion.FromToRotation(frame * Vector3.UnitZ, heading.AsVector3()) * frame;
            var distance = i == 0 ? 0f : rings[^1].Distance + Vector3.Distance(rings[^1].Center, point.AsVector3());
            var splinters = End == LimbEnd.Broken && (i == 0 || i == spans) ? point.W * 0.8f : 0f;
            rings.Add(new Ring(point.AsVector3(), frame, point.W, distance, Scalar.Lerp(Colors.From, Colors.To, share), splinters));
        }

        // A twig starts inside whatever it grows from.
        Ring[] opening = Thickest < ThinnestSolid ? [] : [rings[0].Beyond(End == LimbEnd.Broken ? 0f : -0.6f, 0f)];
        return [.. opening, .. rings, .. Closing(rings[^1])];
    }

    private Ring[] Closing(Ring last) => End switch
    {
        LimbEnd.Round => Thickest < 0.16f ? [last.Beyond(1.5f, 0f)] : [last.Beyond(0.65f, 0.7f), last.Beyond(1f, 0f)],
        LimbEnd.Broken => [last.Beyond(-0.1f, 0.7f) with { Shade = 0.7f }, last.Beyond(-0.9f, 0f) with { Shade = 0.3f }],
        _ =>
        [
            last.Beyond(0.2f, 0.86f),
            last.Beyond(0f, 0.68f) with { Shade = 0.6f },
            last.Beyond(-1f, 0.55f) with { Shade = 0.15f },
            last.Beyond(-1.6f, 0f) with { Shade = 0.05f },
        ],
    };

    private readonly record struct Ring(
        Vector3 Center, Quaternion Frame, float Radius, float Distance, float Along, float Splinters, float Shade = 1f)
    {
        /// <summary>A ring further on and narrower, both in radii of this one.</summary>
        public Ring Beyond(float ahead, float width) => this with
        {
            Center = Center + Frame * (Vector3.UnitZ * (ahead * Radius)),
            Radius = Radius * width,
            Distance = Distance + Scalar.Sign(Distance - 0.001f) * Radius * (MathF.Abs(ahead) + (1f - width) / 2f),
            Splinters = Splinters * width,
        };
    }
}
