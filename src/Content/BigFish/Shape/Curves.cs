/*
 * Builds chains of cubics, each a start point followed by two handles and an end point per
 * segment. Polyline keeps straight sides, Profile makes a height over x, and Through rounds a path
 * that may turn back in x.
 */
using Finwork3;
using Marindel3.Content.Fish;

namespace Marindel3.Content.BigFish;

/// <summary>Turns the catalogue's rows of points into the fish engine's curves.</summary>
internal static class Curves
{
    public static Bezier Polyline(IEnumerable<Vector2> points)
    {
        Vector2[] corners = [.. points];
        // Repeated points are dropped, as they would make sides of no length.
        var sides = corners.Zip(corners[1..]).Where(side => side.First != side.Second);
        return new Bezier([corners[0], .. sides.SelectMany(side => Thirds(side.First, side.Second))]);

        static Vector2[] Thirds(Vector2 from, Vector2 to) => [Vector2.Lerp(from, to, 1 / 3f), Vector2.Lerp(from, to, 2 / 3f), to];
    }

    /// <summary>A height over x that starts at the origin with a round nose, and never overshoots its points.</summary>
    public static Bezier Profile(Outline outline, float sign = 1)
    {
        // The outline's x must rise from above 0, since Secant divides by the steps in x.
        Vector2[] knots = [Vector2.Zero, .. outline.Points.Select(point => point with { Y = sign * point.Y })];
        List<Vector2> points = [knots[0]];
        for (int index = 1; index < knots.Length; index++)
        {
            (Vector2 from, Vector2 to) = (knots[index - 1], knots[index]);
            float third = (to.X - from.X) / 3;
            // The first handle goes up far more than along, which makes the nose blunt.
            Vector2 leaving = index == 1 ? new Vector2(0.1f * third, 0.45f * to.Y) : from + third * new Vector2(1, SlopeAt(index - 1));
            points.AddRange(leaving, to - third * new Vector2(1, SlopeAt(index)), to);
        }

        return new Bezier(points);

        float Secant(int index) => (knots[index + 1].Y - knots[index].Y) / (knots[index + 1].X - knots[index].X);

        // The harmonic mean leans to the flatter side: slopes 1 and 3 give 1.5. A peak, dip or
        // level stretch gets 0, which prevents overshoot and also a division by zero.
        float SlopeAt(int index) => index == knots.Length - 1 ? Secant(index - 1)
            : Secant(index - 1) * Secant(index) <= 0 ? 0
            : 2 / (1 / Secant(index - 1) + 1 / Secant(index));
    }

    /// <summary>A smooth curve through points, which runs one way in x and in y wherever they do.</summary>
    public static Bezier Through(Vector2[] knots)
    {
        return new Bezier([knots[0], .. Enumerable.Range(1, knots.Length - 1).SelectMany(SegmentTo)]);

        Vector2[] SegmentTo(int end) => [Handle(end - 1, end), Handle(end, end - 1), knots[end]];

        Vector2 Handle(int at, int towards)
        {
            // The index 2 * at - towards is the neighbour on the far side; at either end it is
            // clamped to the knot itself, so other is zero.
            Vector2 chord = knots[towards] - knots[at], other = knots[at] - knots[Math.Clamp(2 * at - towards, 0, knots.Length - 1)];
            Vector2 handle = (chord.Normalized + other.Normalized).Normalized * chord.Length() / 3;
            // Held in the box between the knots, a handle cannot lead the curve backwards: a chord
            // of (3, 0) leaves no y at all.
            return knots[at] + Vector2.Clamp(handle, Vector2.Min(chord, Vector2.Zero), Vector2.Max(chord, Vector2.Zero));
        }
    }
}
