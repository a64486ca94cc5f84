namespace Marindel3.Content.Fish;

/// <summary>
/// A fan of rays that just covers the outline of a fin. The mesh only has to contain the fin: its true edge is cut by the alpha
/// of the texture, so it can be as fine as the species needs.
/// </summary>
internal sealed class FinShape
{
    /// <summary>How far the fan stands out beyond the edge.</summary>
    private const float Margin = 1.5f;
    private const float AngleMargin = 4f;

    /// <summary>How deep the root of a fin sits in the body, so that no gap opens when the fish bends.</summary>
    private const float Sink = 2.5f;
    private const float TailRootX = 95f;
    private const int ReachSamples = 160;

    /// <summary>The least length of a ray, as a share of either neighbour's.</summary>
    private const float NeighbourShare = 0.6f;

    private readonly Vector2[] roots;
    private readonly Vector2[] directions;
    private readonly float[] reach;

    private FinShape(Sheet sheet, FinLook look, Outline edge, Func<float, float>? rootHeight = null)
    {
        Sheet = sheet;
        Look = look;
        Vector2[] line = edge.Flatten();
        Vector2[] alongBody = rootHeight is null ? [] : [line[^1] with { Y = 0f }, line[0] with { Y = 0f }];
        RunsBackwards = SignedArea([.. line, .. alongBody]) > 0f;
        Area = [.. line, .. alongBody, line[0]];
        Edge = RunsBackwards ? [.. Enumerable.Reverse(line)] : line;

        Vector2 RootAt(int column)
        {
            Vector2 root = Vector2.Lerp(Edge[0], Edge[^1], float.Lerp(-0.02f, 1.02f, column / (sheet.Columns - 1f)));
            return root with { Y = rootHeight?.Invoke(root.X) ?? root.Y };
        }

        roots = [.. Enumerable.Range(0, sheet.Columns).Select(RootAt)];
        directions = FanOut(leansLate: rootHeight is not null);
        reach = [.. Enumerable.Range(0, ReachSamples + 1).Select(sample => CastRay(sample * (sheet.Columns - 1f) / ReachSamples))];
        Grid = new Vector3[sheet.Columns, sheet.Rows];
        float[] lengths = CoveringLengths();
        foreach ((int column, int row) in sheet.Nodes)
        {
            Grid[column, row] = new Vector3(roots[column] + directions[column] * lengths[column] * row / (sheet.Rows - 1), 0f);
        }
    }

    public Sheet Sheet { get; }

    public FinLook Look { get; }

    /// <summary>The free edge, clockwise.</summary>
    public Vector2[] Edge { get; }

    /// <summary>The closed outline.</summary>
    public Vector2[] Area { get; }

    /// <summary>The fan, flat in the side view.</summary>
    public Vector3[,] Grid { get; }

    /// <summary>Whether the first column is the fin's last ray.</summary>
    public bool RunsBackwards { get; }

    public static FinShape Dorsal(FinLook look, BodyShape body) => AlongProfile(Sheet.Dorsal, look, body.Top, 1f);

    public static FinShape Anal(FinLook look, BodyShape body) => AlongProfile(Sheet.Anal, look, body.Bottom, -1f);

    public static FinShape Tail(FinLook look, BodyShape body)
    {
        Outline edge = look.Edge.Points[^1].Y == 0f ? look.Edge.Then(look.Edge.Reversed().Map(p => p with { Y = -p.Y })) : look.Edge;
        var root = new Vector2(BodyShape.Length, body.Middle(BodyShape.Length));
        float halfDepth = body.Top(BodyShape.Length) - root.Y - 0.5f;
        (Vector2 top, Vector2 bottom) = (new(TailRootX, root.Y + halfDepth), new(TailRootX, root.Y - halfDepth));
        return new FinShape(Sheet.Tail, look, edge.Map(p => root + p * look.Size).Between(top, bottom));
    }

    public static FinShape Paired(Sheet sheet, FinLook look, Vector2 root) => new(sheet, look, look.Edge.Map(p => root + p * look.Size));

    public Vector2 RootOf(float column) => Between(roots, column);

    public Vector2 DirectionOf(float column) => Between(directions, column).Normalized;

    /// <summary>The length of the fin along a ray.</summary>
    public float ReachOf(float column)
    {
        float sample = Math.Clamp(column / (Sheet.Columns - 1), 0f, 0.9999f) * ReachSamples;
        return float.Lerp(reach[(int)sample], reach[(int)sample + 1], sample - (int)sample);
    }

    /// <summary>The ray through a point, as a column with a fraction, found from a guess in the same cell.</summary>
    public float RayThrough(Vector2 point, float guess)
    {
        int cell = Math.Min((int)guess, Sheet.Columns - 2);
        (Vector2 rootStep, Vector2 turn) = (roots[cell + 1] - roots[cell], directions[cell + 1] - directions[cell]);
        float share = guess - cell;
        for (int step = 0; step < 2; step++)
        {
            (Vector2 direction, Vector2 offset) = (directions[cell] + share * turn, point - roots[cell] - share * rootStep);
            float slope = Vector2.Cross(turn, offset) - Vector2.Cross(direction, rootStep);
            share = MathF.Abs(slope) < Vectors.Epsilon ? share : Math.Clamp(share - Vector2.Cross(direction, offset) / slope, 0f, 1f);
        }

        return cell + share;
    }

    private static FinShape AlongProfile(Sheet sheet, FinLook look, Func<float, float> profile, float outwards)
    {
        Outline edge = look.Edge.Map(p => new Vector2(p.X, profile(p.X) + outwards * (p.Y > 0f ? p.Y * look.Size : -Sink)));
        return new FinShape(sheet, look, edge, x => profile(x) - outwards * Sink);
    }

    private static Vector2 Between(Vector2[] values, float column)
    {
        int cell = Math.Clamp((int)column, 0, values.Length - 2);
        return Vector2.Lerp(values[cell], values[cell + 1], column - cell);
    }

    private static float SignedArea(Vector2[] polygon) =>
        polygon.Select((p, i) => Vector2.Cross(p, polygon[(i + 1) % polygon.Length])).Sum();

    /// <summary>Spreads the rays between two outer ones that have the whole edge between them.</summary>
    /// <param name="leansLate">For a fin along the body, whose rays lie down only near its rear end.</param>
    private Vector2[] FanOut(bool leansLate)
    {
        Vector2 outwards = (roots[^1] - roots[0]).Perpendicular.Normalized;
        IEnumerable<float> AnglesFrom(Vector2 root) =>
            Edge.Where(p => Vector2.Distance(p, root) > Margin * Look.Size).Select(p => Vector2.SignedAngle(outwards, p - root));

        const float Steepest = 125f;
        float first = AnglesFrom(roots[0]).Where(angle => MathF.Abs(angle) < Steepest).DefaultIfEmpty().Max() + AngleMargin;
        float last = AnglesFrom(roots[^1]).Where(angle => MathF.Abs(angle) < Steepest).DefaultIfEmpty().Min() - AngleMargin;
        if (leansLate)
        {
            // The rear is at the end that lies farther along the body.
            const float UsualLean = 35f;
            (first, last) = RunsBackwards
                ? (Math.Max(first, UsualLean), Math.Min(last, UsualLean))
                : (Math.Max(first, -UsualLean), Math.Min(last, -UsualLean));
        }

        return [.. Enumerable.Range(0, Sheet.Columns).Select(Direction)];

        Vector2 Direction(int column)
        {
            float share = column / (Sheet.Columns - 1f);
            share = !leansLate ? share : RunsBackwards ? share * (2f - share) : share * share;
            (float sin, float cos) = MathF.SinCos(float.Lerp(first, last, share) * Scalar.Deg2Rad);
            return cos * outwards + sin * outwards.Perpendicular;
        }
    }

    private float CastRay(float column)
    {
        (Vector2 root, Vector2 direction) = (RootOf(column), DirectionOf(column));
        float farthest = 0f;
        for (int i = 1; i < Edge.Length; i++)
        {
            (float before, float after) = (Vector2.Cross(direction, Edge[i - 1] - root), Vector2.Cross(direction, Edge[i] - root));
            if (before > 0f != after > 0f)
            {
                farthest = Math.Max(farthest, Vector2.Dot(direction, Vector2.Lerp(Edge[i - 1], Edge[i], before / (before - after)) - root));
            }
        }

        return farthest;
    }

    /// <summary>
    /// Each ray is as long as the fin gets in the cells on both sides of it, allowing for the chord between two rays. A ray is not much
    /// shorter than its neighbours either: next to a tall spine, a cell would otherwise be drawn out into a sliver, which blurs the
    /// texture along it and leaves a faint streak above the fin.
    /// </summary>
    private float[] CoveringLengths()
    {
        var lengths = new float[Sheet.Columns];
        foreach ((int sample, float length) in reach.Index())
        {
            int cell = Math.Min(sample * (Sheet.Columns - 1) / ReachSamples, Sheet.Columns - 2);
            float needed = (length + Margin * Look.Size) * 1.03f / ((directions[cell] + directions[cell + 1]).Length() / 2f);
            lengths[cell] = Math.Max(lengths[cell], needed);
            lengths[cell + 1] = Math.Max(lengths[cell + 1], needed);
        }

        for (int column = 1; column < lengths.Length; column++)
        {
            lengths[column] = Math.Max(lengths[column], lengths[column - 1] * NeighbourShare);
        }

        for (int column = lengths.Length - 2; column >= 0; column--)
        {
            lengths[column] = Math.Max(lengths[column], lengths[column + 1] * NeighbourShare);
        }

        return lengths;
    }
}
