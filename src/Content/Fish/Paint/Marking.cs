/*
 * Turns one paint layer into a distance from the marking's border, negative inside, and blends the
 * resulting coverage into a pigment. The constructor prepares contours and stripes once; Apply
 * then rejects distant points, measures, roughens the distance and coats. If a layer has several
 * patterns, the first that Distance matches wins; with none, it covers everything within its
 * limit. Fields are set only at construction, while FishTextures calls in from parallel rows.
 */
namespace Marindel3.Content.Fish;

/// <summary>A layer of paint, ready to be applied to any point of the fish.</summary>
internal sealed class Marking
{
    private const float WobbleLength = 7f;

    /// <summary>A layer blurred more than this is shading, which a child does not inherit as a marking.</summary>
    private const float SoftestMarking = 12f;

    private readonly PaintLayer layer;
    private readonly int seed;
    private readonly Contour? shape;
    private readonly Contour? limit;
    private readonly StripeField? stripes;
    private readonly Vector2[]? spots;

    /// <summary>How far from its shape the layer can still show.</summary>
    private readonly float reach;

    public Marking(PaintLayer layer, int seed)
    {
        this.layer = layer;
        this.seed = seed;
        shape = layer.Band is { } band ? new Contour(band.Flatten(), HalfWidthAt) : Closed(layer.Patch);
        limit = Closed(layer.Within);
        stripes = layer.Stripes > 0f ? new StripeField(layer, seed) : null;
        spots = layer.Spots?.Points;
        // Bounds every later shift: Rough stays within 1.1 and luck within 1, so from this
        // distance on even the edge has no coverage.
        reach = layer.Soft + layer.EdgeWidth + 2f * layer.Wobble + layer.Speckle;
    }

    /// <summary>
    /// Later layers go on top. Seeds 7 apart leave room for the offsets a layer adds, up to seed +
    /// 4 for mottle.
    /// </summary>
    public static Marking[] AllOf(FishLook look) =>
        [.. look.Paint.Select((layer, index) => new Marking(layer, seed: 7 * index + look.Scales))];

    public void Apply(in SkinPoint point, ref Pigment pigment)
    {
        // A missing contour gives null, not false, and so rejects nothing.
        if ((layer.On & point.Part) == 0 || shape?.IsWithin(reach, point.Position) == false
            || limit?.IsWithin(layer.Fade, point.Position) == false)
        {
            return;
        }

        // With a Fade of 4, strength is 1 from 2 units inside the limit, 0.5 on its border and 0
        // from 2 outside.
        float strength = limit is null ? 1f : Grain.Ramp(layer.Fade / 2f, -layer.Fade / 2f, limit.SignedDistance(point.Position));
        float distance = strength > 0f ? Distance(point) : reach;
        if (distance >= reach)
        {
            return;
        }

        distance += layer.Wobble * Grain.Rough(point.Unrolled / (WobbleLength + layer.Wobble), seed) + layer.Speckle * point.Luck;
        if (layer.Edge is { } edge)
        {
            // Goes on before the main colour, which then hides all but the rim outside the border.
            Coat(ref pigment, edge, strength * Coverage(distance - layer.EdgeWidth), 0f);
        }

        Coat(ref pigment, layer.Color, strength * Coverage(distance), layer.Glow);
    }

    private static Contour? Closed(Outline? outline) => outline is null ? null : new Contour(outline.Flatten(closed: true));

    /// <summary>
    /// The epsilon keeps the ramp's ends apart when Soft is 0, which would otherwise divide by
    /// zero.
    /// </summary>
    private float Coverage(float distance) => Grain.Ramp(layer.Soft / 2f + Vectors.Epsilon, -layer.Soft / 2f, distance);

    private void Coat(ref Pigment pigment, Color paint, float coverage, float glow)
    {
        float amount = coverage * paint.A;
        float opacity = float.Lerp(pigment.Opacity, 1f, amount);
        // Dividing by the new opacity keeps an invisible ground from tinting the paint: amount 0.5
        // over opacity 0 replaces the colour fully, over opacity 1 it mixes half.
        pigment.Cover(new Vector3(paint.R, paint.G, paint.B), amount / Math.Max(opacity, Vectors.Epsilon));
        pigment.Opacity = opacity;
        pigment.Glow = float.Lerp(pigment.Glow, glow, amount);
        pigment.Marking = layer.Soft > SoftestMarking ? pigment.Marking : Math.Max(pigment.Marking, amount);
    }

    /// <summary>To the border of the marking; negative inside it.</summary>
    private float Distance(in SkinPoint point) => layer switch
    {
        { Band: not null } => shape!.Distance(point.Position),
        { Patch: not null } => shape!.SignedDistance(point.Position),
        { Spots: not null } => ToNearestSpot(point.Position),
        { Dots: > 0f } => ToNearestDot(point.Unrolled),
        { Net: > 0f } => ToNet(point.Unrolled),
        { Stripes: > 0f } => stripes!.Distance(point.Position),
        { Mottle: > 0f } => (Grain.Rough(point.Unrolled / layer.Mottle, seed + 3) + 1f - 2f * layer.Cover) * layer.Mottle / 2f,
        { Rim: > 0f } => point.FromEdge - layer.Rim,
        { Tips: > 0f } => point.FromTip - layer.Tips,
        _ => -reach,
    };

    private float ToNearestSpot(Vector2 point)
    {
        // With no spots this stays huge, so Apply paints nothing.
        float nearest = float.MaxValue;
        foreach (Vector2 spot in spots!)
        {
            nearest = Math.Min(nearest, Vector2.Distance(point, spot));
        }

        return nearest - layer.Width / 2f;
    }

    private float ToNearestDot(Vector2 point)
    {
        (float nearest, _, float luck) = Grain.Cells(point / layer.Dots, seed);
        // A Width of 4 gives radii from 1.5 to 2.3.
        return nearest * layer.Dots - layer.Width / 2f * float.Lerp(0.75f, 1.15f, luck);
    }

    private float ToNet(Vector2 point)
    {
        (float nearest, float second, _) = Grain.Cells(point / layer.Net, seed);
        // The two nearest distances are equal midway between cell points, so the net's lines run
        // there.
        return ((second - nearest) * layer.Net - layer.Width) / 2f;
    }

    private float HalfWidthAt(float share)
    {
        if (layer.Widths is not { } widths)
        {
            return layer.Width / 2f;
        }

        // Staying below 1 keeps the next index in range; Widths needs at least two entries.
        float position = Math.Min(share, 0.9999f) * (widths.Length - 1);
        return float.Lerp(widths[(int)position], widths[(int)position + 1], Grain.Ramp(-0.3f, 1.3f, position % 1f) * 1.2f - 0.1f) / 2f;
    }
}
