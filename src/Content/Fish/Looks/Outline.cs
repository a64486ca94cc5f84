/*
 * Parses written points into knots and samples a cubic Hermite curve through them. The text
 * constructor reads each word with ReadKnot, while the methods that reshape a curve return a new
 * outline and leave this one as it was. Flatten walks the spans between neighbouring knots and
 * asks Tangent for the direction at both ends of each.
 */
using System.Globalization;
using Marindel3.Content.Yaml;

namespace Marindel3.Content.Fish;

/// <summary>A smooth curve through points, written "x,y x,y ..."; a point that ends in "!" is a corner.</summary>
public sealed class Outline : IWrittenAsText
{
    private const int StepsPerSpan = 6;

    private readonly Knot[] knots;

    public Outline(string text)
        : this([.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ReadKnot)])
    {
        if (knots.Length == 0)
        {
            throw new FormatException("expected points such as \"0,0 12,8\"");
        }
    }

    private Outline(Knot[] knots) => this.knots = knots;

    /// <summary>
    /// Builds a new array on every call, so hold on to the result in a loop.
    /// </summary>
    public Vector2[] Points => [.. knots.Select(knot => knot.Point)];

    public Outline Map(Func<Vector2, Vector2> move) => new([.. knots.Select(knot => knot with { Point = move(knot.Point) })]);

    public Outline Reversed() => new([.. Enumerable.Reverse(knots)]);

    /// <summary>This curve followed by another, which starts where this one ends.</summary>
    public Outline Then(Outline next) => new([.. knots, .. next.knots[1..]]);

    /// <summary>
    /// The old end knots gain neighbours here, so they are rounded unless marked as corners.
    /// </summary>
    public Outline Between(Vector2 start, Vector2 end) => new([new Knot(start, true), .. knots, new Knot(end, true)]);

    /// <summary>The curve as a line of short straight pieces; a closed one ends on its first point.</summary>
    public Vector2[] Flatten(bool closed = false)
    {
        // Each span adds six points to this one: four knots give 19 points open, 25 closed.
        List<Vector2> line = [knots[0].Point];
        for (int span = 0; span < (closed ? knots.Length : knots.Length - 1); span++)
        {
            int next = (span + 1) % knots.Length;
            (Vector2 from, Vector2 to) = (knots[span].Point, knots[next].Point);
            Vector2 leaving = Tangent(span, to - from, closed);
            Vector2 arriving = Tangent(next, to - from, closed);
            for (int step = 1; step <= StepsPerSpan; step++)
            {
                float t = step / (float)StepsPerSpan;
                // If both tangents equal the chord, this reduces to from + t * chord, an evenly
                // stepped straight line.
                line.Add(Vector2.Lerp(from, to, t * t * (3f - 2f * t)) + t * (1f - t) * ((1f - t) * leaving - t * arriving));
            }
        }

        return [.. line];
    }

    private Vector2 Tangent(int index, Vector2 chord, bool closed)
    {
        if (knots[index].IsCorner || (!closed && (index == 0 || index == knots.Length - 1)))
        {
            return chord;
        }

        // Adding the length before the remainder keeps the index from going negative: 0 of 4 knots
        // gives 3.
        Vector2 before = knots[index].Point - knots[(index + knots.Length - 1) % knots.Length].Point;
        Vector2 after = knots[(index + 1) % knots.Length].Point - knots[index].Point;
        // Unit directions stop a long neighbouring span from outweighing a short one.
        return (before.Normalized + after.Normalized).Normalized * chord.Length();
    }

    private static Knot ReadKnot(string word) =>
        word.TrimEnd('!').Split(',') is [var first, var second]
        && float.TryParse(first, CultureInfo.InvariantCulture, out float x)
        && float.TryParse(second, CultureInfo.InvariantCulture, out float y)
            ? new Knot(new Vector2(x, y), word.EndsWith('!'))
            : throw new FormatException($"expected a point such as 12,-8, not \"{word}\"");

    private readonly record struct Knot(Vector2 Point, bool IsCorner);
}
