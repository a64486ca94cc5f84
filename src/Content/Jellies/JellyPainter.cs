/*
 * Computes each texel of a jellyfish's atlases from formulas and noise. Paint assigns one function
 * to each of four regions: the outer bell, the inner bell, the rim tentacles and the arms. Each
 * function returns a Tissue, which holds both colour and glow, and the caller's show function
 * picks one of the two, so the body and glow pictures agree in shape although their sizes differ.
 * Nothing changes after construction; the result depends on the look and the noise seeds alone.
 */
using Marindel3.Content.Fish;
using Marindel3.Content.Sculpting;
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Jellies;

/// <summary>Paints the two atlases of a jellyfish: its translucent body, and in grey how brightly each part glows.</summary>
internal sealed class JellyPainter(JellyLook look)
{
    private const int Size = 768;
    private const int GlowSize = 512;

    public Texture2D PaintBody() => Paint(Size, tissue => Color.From(tissue.Color));

    public Texture2D PaintGlow() => Paint(GlowSize, tissue => Color.From(new Vector3(tissue.Glow)));

    /// <summary>
    /// Turns texture coordinates from 0 to 1 into a point from -1 to 1, so that its length is 0 at
    /// the top of the bell and 1 at the rim. The corners of the region lie beyond 1.
    /// </summary>
    private static Vector2 OnDisc(float v, float u) => new Vector2(u, v) * 2 - Vector2.One;

    /// <summary>
    /// Lays each set of spokes over the tissue in array order, so a later set covers an earlier
    /// one. An empty array returns the tissue as it came.
    /// </summary>
    private static Tissue Spoked(Tissue tissue, Spokes[] layers, Vector2 point)
    {
        float radius = point.Length();
        float turn = MathF.Atan2(point.X, point.Y) / MathF.Tau;
        foreach (Spokes spokes in layers)
        {
            // 0 on the middle line of a spoke and 1 halfway to the next. With 4 spokes and no
            // noise, a turn of 0.125 gives 0.5 and so 0. Count is whole, so the jump of one full
            // turn at the seam of Atan2 doesn't show.
            float offCenter = MathF.Abs(2 * Scalar.Repeat(turn * spokes.Count + 0.07f * Grain.Smooth(point * 7, spokes.Count), 1) - 1);
            float width =
                spokes.Width * Grain.Ramp(spokes.From - 0.1f, spokes.From + 0.25f, radius) * (1 + 0.25f * Grain.Smooth(point * 16, 4));
            // Towards the top the spokes crowd together, so their edges need more blur there. The
            // lower limit on the radius prevents a division by zero at the very middle.
            float blur = 0.002f * spokes.Count / MathF.Max(radius, 0.1f) + 0.3f * width;
            // A ramp whose larger bound comes first falls instead of rising, so this product is 1
            // only between the two ends of the spoke.
            float reach =
                Grain.Ramp(spokes.From - 0.04f, spokes.From + 0.04f, radius) * Grain.Ramp(spokes.To + 0.06f, spokes.To - 0.06f, radius);
            tissue = tissue.Under(spokes.Color, Grain.Ramp(width + blur, width - blur, offCenter) * reach, 0.7f);
        }

        return tissue;
    }

    /// <summary>
    /// Tentacles and arms get 1 - v, which makes 0 the root and 1 the tip. Across runs from 0 to 1
    /// for the tentacles, which wrap, but from -1 to 1 for an arm, which is built outwards from its
    /// middle line.
    /// </summary>
    private Texture2D Paint(int size, Func<Tissue, Color> show) => AtlasPainter.Paint(
        size,
        size,
        (JellyGfxGenerator.OuterUVRect, (v, u) => show(OutsideAt(OnDisc(v, u)))),
        (JellyGfxGenerator.InnerUVRect, (v, u) => show(InsideAt(OnDisc(v, u)))),
        (JellyGfxGenerator.OuterTentacleUVRect, (v, u) => show(TentaclesAt(1 - v, u))),
        (JellyGfxGenerator.InnerTentacleUVRect, (v, u) => show(look.Clustered ? ClusterAt(1 - v, 2 * u - 1) : FrillAt(1 - v, 2 * u - 1))));

    private Tissue OutsideAt(Vector2 point)
    {
        float radius = point.Length();

        // Up to four layers of the bell lie behind one another, so each is thinner than the whole; the very edge fades out.
        var thinning = new Vector4(1, 1, 1, 0.72f * float.Lerp(1, 0.55f, Grain.Ramp(0.985f, 1, radius)));
        Vector4 color = look.Outside.At(radius) * thinning * (1 + 0.05f * Grain.Rough(point * 9, 1) + 0.04f * Grain.Smooth(point * 60, 2));
        // The rim glows most: 0.1 over most of the bell, rising to 0.75 at the edge.
        Tissue tissue = Spoked(new Tissue(color, 0.1f + 0.65f * Grain.Ramp(0.88f, 1, radius)), look.Stripes, point);
        (float nearest, _, float luck) = Grain.Cells(point * 8.5f, 3);
        // The luck of a cell sets the size of its spot, so neighbours differ.
        float spot = 0.1f + 0.17f * luck;
        return tissue.Under(look.Spots, Grain.Ramp(spot + 0.05f, spot - 0.05f, nearest), 1);
    }

    private Tissue InsideAt(Vector2 point)
    {
        // Fine rings, about 14 between middle and rim, that fade in over the outer half.
        float muscles = 1 + 0.08f * MathF.Sin(point.Length() * 90) * Grain.Ramp(0.5f, 0.8f, point.Length());
        Tissue tissue = Spoked(
            new Tissue(look.Inside.At(point.Length()) * muscles, 0.06f + 0.3f * Grain.Ramp(0.45f, 0, point.Length())), look.Canals, point);
        // Taking absolute values folds the four quarters into one, so a single ring round (0.19,
        // 0.19) appears four times.
        Vector2 fromLeaf = Vector2.Abs(point) - new Vector2(0.19f);
        float ring = Grain.Ramp(0.055f, 0.015f, MathF.Abs(fromLeaf.Length() - 0.125f + 0.01f * Grain.Smooth(point * 40, 5)));
        // The second ramp opens each ring towards the middle and makes it a horseshoe. A ring's
        // nearest point is about 0.269 - 0.125 = 0.144 from the middle, where the ramp has barely
        // left 0.
        return tissue.Under(look.Clover, ring * Grain.Ramp(0.14f, 0.2f, point.Length()), 1);
    }

    /// <summary>
    /// Wavering threads of unequal length. The picture repeats sideways, so a thread may leave one side and enter the other.
    /// </summary>
    private Tissue TentaclesAt(float down, float across)
    {
        Trailers tentacles = look.Tentacles;
        // The threads within one repeat of the picture: 32 tentacles with 4 repeats make 8.
        // JellyLook's check keeps this division exact.
        int count = tentacles.Count / JellyGenerator.SkirtRepeats;
        // The stretch of rim that one repeat covers, in tank units, so that the widths and sways
        // below can be given in those units too.
        float span = MathF.Tau * look.Radius / JellyGenerator.SkirtRepeats;
        float cover = 0;
        for (int thread = 0; thread < count; thread++)
        {
            // Passes 1 where this thread ends, which is before the bottom of the picture.
            float grown = down / float.Lerp(0.6f, 0.99f, Grain.Hash(thread, 1));
            float wave = MathF.Sin(down * tentacles.Length * (1.6f + 1.6f * Grain.Hash(thread, 2)) + MathF.Tau * Grain.Hash(thread, 3));
            // The root of the down share holds the threads evenly spaced at the rim and lets them
            // sway more further down.
            float center = (thread + 0.5f) / count + 0.13f * wave * MathF.Sqrt(down) / span;
            // The shorter way round the repeating picture. For across 0.95 and a centre of 0.05,
            // Repeat turns 1.4 into 0.4, which gives 0.1 and not 0.9.
            float distance = MathF.Abs(Scalar.Repeat(across - center + 0.5f, 1) - 0.5f) * span;
            float radius = tentacles.Width / 2 * (1 - 0.55f * MathF.Min(grown, 1));
            // The strongest thread wins, so crossing threads don't add up to more than full cover.
            cover = MathF.Max(cover, Grain.Ramp(radius * 1.5f, radius * 0.5f, distance) * Grain.Ramp(1, 0.8f, grown));
        }

        return new Tissue(tentacles.Color.At(down), 0.8f).Cut(cover);
    }

    /// <summary>A meandering ribbon whose two edges are gathered into ruffles.</summary>
    private Tissue FrillAt(float down, float across)
    {
        // Measured in arm widths, so ruffles keep their proportions however long the arm is.
        float distance = down * look.Arms.Length / look.Arms.Width;
        float offset = across - 0.36f * MathF.Sin(distance * 2.1f) * Grain.Ramp(0, 0.2f, down);
        // Also serves as a noise coordinate below, which gives the two edges different ruffles.
        float side = Scalar.Sign(offset);
        float ruffle =
            MathF.Sin(distance * 13 + side * 1.4f + 3.5f * Grain.Smooth(new Vector2(distance * 2.5f, side), 6) - MathF.Abs(offset) * 3);
        float lace = Grain.Smooth(new Vector2(distance * 26, side), 7);
        // The square root closes the ribbon in a round tip, where the width reaches 0; the
        // division after it therefore has a lower limit.
        float width =
            (0.42f + 0.14f * ruffle + 0.06f * lace) * MathF.Sqrt(1 - down * down) * float.Lerp(0.55f, 1, Grain.Ramp(0, 0.2f, down));
        float outwards = MathF.Abs(offset) / MathF.Max(width, 0.01f);
        // Thick tissue at the gathered edge and, more weakly, along the midrib.
        float dense = MathF.Max(Grain.Ramp(0.68f, 0.95f, outwards), 0.7f * Grain.Ramp(0.16f, 0, outwards));
        Vector4 color = look.Arms.Color.At(down);
        float fold = ruffle * outwards;
        color *= new Vector4(new Vector3(0.88f + 0.14f * fold + 0.18f * dense), 0.36f + 0.18f * fold + 0.55f * dense);
        return new Tissue(color, 0.12f + 0.5f * dense).Cut(Grain.Ramp(1.06f, 0.96f, outwards) * Grain.Ramp(0, 0.04f, down));
    }

    /// <summary>A smooth stalk that swells into florets and ends in a club.</summary>
    private Tissue ClusterAt(float down, float across)
    {
        (float nearest, _, float luck) = Grain.Cells(new Vector2(across * 3.4f, down * look.Arms.Length / look.Arms.Width * 6.8f), 8);
        // 0 on the bare stalk, 1 from 0.36 to 0.55 of the way down, and 0 again at the club.
        float florets = Grain.Ramp(0.12f, 0.36f, down) * Grain.Ramp(0.92f, 0.55f, down);
        float width = float.Lerp(float.Lerp(0.5f, 0.24f, down), 1 - 0.55f * nearest, florets) * MathF.Sqrt(Grain.Ramp(1, 0.92f, down));
        float outwards = MathF.Abs(across) / MathF.Max(width, 0.01f);
        float relief = florets * (0.2f - 0.6f * nearest + 0.15f * luck);
        Vector4 color = look.Arms.Color.At(down) * new Vector4(new Vector3(0.98f + relief - 0.3f * outwards * outwards), 0.85f);
        return new Tissue(color, 0.25f + relief).Cut(Grain.Ramp(1.04f, 0.9f, outwards) * Grain.Ramp(0, 0.08f, down));
    }

    private readonly record struct Tissue(Vector4 Color, float Glow)
    {
        /// <summary>
        /// Puts paint on top of this tissue. With both alphas at 0.5 and full cover, the total is
        /// 0.75 and the colour moves two thirds of the way to the paint. The test for 0 avoids
        /// dividing when both are clear.
        /// </summary>
        public Tissue Under(Color paint, float cover, float glow)
        {
            float alpha = paint.A * cover;
            float total = alpha + Color.W * (1 - alpha);
            Vector3 mixed = Vector3.Lerp(Color.AsVector3(), paint.Rgb, total > 0 ? alpha / total : 0);
            return new Tissue(new Vector4(mixed, total), float.Lerp(Glow, glow, alpha));
        }

        /// <summary>
        /// Glow shrinks along with alpha, because the glow picture is made from Glow alone and
        /// would otherwise light up the gaps.
        /// </summary>
        public Tissue Cut(float cover) => new(Color with { W = Color.W * cover }, Glow * cover);
    }
}
