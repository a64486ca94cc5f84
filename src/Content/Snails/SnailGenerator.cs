/*
 * Computes the numbers for a snail's shell and body from its SnailLook and returns them as
 * SeashellGfxData. Register first offers the assets that all species share, then measures the
 * outline, fits the spiral's exponent to the wanted growth and smooths the outline into a Bezier
 * curve. Colliders come last, because ShellSpiral takes the filled record to tell where the balls
 * go.
 */
using Marindel3.Gfx;
using Tessmar.Bezier;

namespace Marindel3.Content.Snails;

/// <summary>Turns the look of a species into its appearance record. All snails share one body and one atlas of patterns.</summary>
public static class SnailGenerator
{
    private const int OutlineSamples = 400;

    /// <summary>The turns back from the opening at which the shell has a collider.</summary>
    private static readonly float[] ColliderTurns = [0.05f, 0.3f, 0.55f, 0.8f];

    /// <summary>
    /// Expects more than one whorl and at least three outline points, as the two hidden ends are
    /// left out of the measuring.
    /// </summary>
    public static SeashellGfxData Register(string id, SnailLook look)
    {
        OfferSharedAssets();
        Vector2[] visible = look.Outline[1..^1];
        (Vector2 min, Vector2 max) = (visible.Aggregate(Vector2.Min), visible.Aggregate(Vector2.Max));
        Vector2 center = (min + max) / 2;
        // Size goes with position to this power, and one whorl back from the opening is position
        // (Whorls - 1) / Whorls. With 4 whorls and a growth of 2 it is about 2.41, and 0.75 to
        // that power is 0.5.
        float exponent = MathF.Log(look.Growth, look.Whorls / (look.Whorls - 1));
        var data = new SeashellGfxData
        {
            Name = id,
            ShapeBezier = CurveThrough(look.Outline),
            ShapeCenterOffset = -center,
            SpiralRadius = center.X,
            SpiralHeight = center.Y,
            SpiralCount = look.Whorls,
            SpiralExponent = exponent,
            ShapeExponent = exponent,
            DoorPosition = look.Shift - Vector2.UnitX * center.X,
            TargetRotation = look.Carried,
            ShellScale = look.ShellSize,
            OverallScale = look.Size,
            InnerAmount = 0.06f,
            QualityShape = 28,
            QualitySpiral = 140,
            ColorSpiralStart = look.Tip,
            ColorSpiralEnd = look.Shell,
            ColorSpiralRange = new Vector2(0.05f, 0.55f),
            ColorShapeTop = Color.White,
            ColorShapeBottom = look.Base,
            ColorShapeRange = new Vector2(0.35f, 0.8f),
            Texture = look.Pattern,
            ColorPattern = look.PatternColor,
            TextureSpiralRepeat = look.PatternsPerWhorl * look.Whorls,
            SnailBaseColor = look.Skin,
            SnailBrightColor = look.Freckles,
            SnailDarkColor = look.Blotches,
        };
        data.ColliderData = Colliders(data, (max - min) / 2);
        return data;
    }

    private static void OfferSharedAssets()
    {
        // The body's path stands for all three assets, so they have to be offered together.
        if (Resources.Contains(SnailSkeleton.BodyPath))
            return;

        LazyAssets.Offer(SnailSkeleton.BodyPath, SnailBody.BuildMesh);
        LazyAssets.OfferPicture(SnailSkeleton.SkinPath, SnailSkin.Paint);
        LazyAssets.OfferPicture(SeashellTexture.AtlasPath, ShellPatterns.Paint);
    }

    private static Bezier CurveThrough(Vector2[] points)
    {
        return new Bezier(Enumerable.Range(0, points.Length - 1).SelectMany(i => new[] { End(i, i + 1), End(i + 1, i) }), OutlineSamples);

        // Both curves that meet at a point share its tangent, the mean direction of the segments
        // on either side, so the outline has no kink there. The sign of other - own turns the
        // handle towards the other end, over a third of the distance.
        BezierPoint End(int own, int other)
        {
            Vector2 tangent = (Heading(own - 1, own) + Heading(own, own + 1)).Normalized;
            return new BezierPoint(points[own], points[own] + tangent * (other - own) * Vector2.Distance(points[own], points[other]) / 3);
        }

        Vector2 Heading(int from, int to) => from < 0 || to == points.Length ? Vector2.Zero : (points[to] - points[from]).Normalized;
    }

    /// <summary>Balls round the last whorl and one in the spire. None reaches down to the sole, where it would brake the snail.</summary>
    private static ShellColliderData[] Colliders(SeashellGfxData data, Vector2 sectionRadii)
    {
        var spiral = new ShellSpiral(data);
        // Half sizes of 0.4 and 0.9 give (0.4 + 0.6) / 2 = 0.5, between the narrow side and the
        // geometric mean.
        float radius = (MathF.Min(sectionRadii.X, sectionRadii.Y) + MathF.Sqrt(sectionRadii.X * sectionRadii.Y)) / 2;
        return
        [
            .. ColliderTurns.Select(turns => 1 - turns / data.SpiralCount)
                .Select(position => Ball(spiral.GetSpiralPointAtPosition(position), radius * MathF.Pow(position, data.ShapeExponent))),
            Ball(spiral.GetSpiralPointAtPosition(0) + Vector3.Down * (data.SpiralHeight * 0.4f), radius * 0.75f),
        ];

        ShellColliderData Ball(Vector3 center, float wanted)
        {
            // The height of the centre above the body's y = 0, in shell units, hence the division
            // by the scale. A ball no larger than this does not reach below that level.
            float headroom = (Quaternion.Euler(data.TargetRotation) * center).Y + SnailSkeleton.HouseDock.Y / data.ShellScale;
            return new ShellColliderData(center, MathF.Min(wanted, headroom));
        }
    }
}
