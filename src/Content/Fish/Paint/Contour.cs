namespace Marindel3.Content.Fish;

/// <summary>A line of straight pieces, laid out so that a point is measured against many of them at once.</summary>
internal sealed class Contour
{
    private readonly Pieces[] blocks;
    private readonly Vector2 min;
    private readonly Vector2 max;

    /// <param name="line">The points; a closed line ends on its first.</param>
    /// <param name="radiusAt">Half the width of the line, by the share of its length.</param>
    public Contour(Vector2[] line, Func<float, float>? radiusAt = null)
    {
        float[] radii = [.. SharesOfLength(line).Select(share => radiusAt?.Invoke(share) ?? 0f)];
        min = line.Aggregate(Vector2.Min) - new Vector2(radii.Max());
        max = line.Aggregate(Vector2.Max) + new Vector2(radii.Max());
        blocks = [.. Enumerable.Range(0, line.Length - 1).Chunk(Vector<float>.Count).Select(Block)];

        // A block is filled up with pieces of no length at the end of the line, which change no answer.
        Pieces Block(int[] starts)
        {
            Vector<float> Lanes(Func<int, int, float> value) => new(Enumerable.Range(0, Vector<float>.Count)
                .Select(lane => lane < starts.Length ? value(starts[lane], starts[lane] + 1) : value(line.Length - 1, line.Length - 1))
                .ToArray());

            return new Pieces(
                Lanes((from, _) => line[from].X),
                Lanes((from, _) => line[from].Y),
                Lanes((from, to) => line[to].X - line[from].X),
                Lanes((from, to) => line[to].Y - line[from].Y),
                Lanes((_, to) => line[to].Y),
                Lanes((from, to) => 1f / Math.Max(Vector2.DistanceSquared(line[from], line[to]), Vectors.Epsilon)),
                Lanes((from, _) => radii[from]),
                Lanes((from, to) => radii[to] - radii[from]));
        }
    }

    public bool IsWithin(float distance, Vector2 point) =>
        point.X > min.X - distance && point.X < max.X + distance && point.Y > min.Y - distance && point.Y < max.Y + distance;

    /// <summary>To the border of the line; negative within its width.</summary>
    public float Distance(Vector2 point)
    {
        var nearest = new Vector<float>(float.MaxValue);
        foreach (ref readonly Pieces block in blocks.AsSpan())
        {
            Vector<float> x = new Vector<float>(point.X) - block.X;
            Vector<float> y = new Vector<float>(point.Y) - block.Y;
            Vector<float> along =
                Vector.ClampNative((x * block.StepX + y * block.StepY) * block.InverseSquare, Vector<float>.Zero, Vector<float>.One);
            x -= along * block.StepX;
            y -= along * block.StepY;
            nearest = Vector.MinNative(nearest, Vector.SquareRoot(x * x + y * y) - block.Radius - along * block.RadiusStep);
        }

        float distance = nearest[0];
        for (int lane = 1; lane < Vector<float>.Count; lane++)
        {
            distance = float.MinNative(distance, nearest[lane]);
        }

        return distance;
    }

    /// <summary>Whether a closed line runs round a point.</summary>
    public bool Encloses(Vector2 point)
    {
        Vector<int> crossings = Vector<int>.Zero;
        Vector<float> x = new(point.X), y = new(point.Y);
        foreach (ref readonly Pieces block in blocks.AsSpan())
        {
            Vector<int> straddles = Vector.GreaterThan(block.Y, y) ^ Vector.GreaterThan(block.EndY, y);
            crossings ^= straddles & Vector.LessThan(x, block.X + (y - block.Y) * block.StepX / block.StepY);
        }

        return (Vector.Sum(crossings) & 1) != 0;
    }

    /// <summary>To a closed line; negative inside it.</summary>
    public float SignedDistance(Vector2 point) => Encloses(point) ? -Distance(point) : Distance(point);

    private static float[] SharesOfLength(Vector2[] line)
    {
        var lengths = new float[line.Length];
        for (int i = 1; i < line.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vector2.Distance(line[i - 1], line[i]);
        }

        return [.. lengths.Select(length => length / Math.Max(lengths[^1], Vectors.Epsilon))];
    }

    private readonly record struct Pieces(
        Vector<float> X,
        Vector<float> Y,
        Vector<float> StepX,
        Vector<float> StepY,
        Vector<float> EndY,
        Vector<float> InverseSquare,
        Vector<float> Radius,
        Vector<float> RadiusStep);
}
