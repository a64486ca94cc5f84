namespace Marindel3.Content.Decorations;

/// <summary>A stone: a ball with faces split off it, then weathered.</summary>
public sealed class RockPart : Part
{
    private const float CellsPerUnit = 2.7f;
    private const int FewestCells = 3;
    private const int MostCells = 16;

    private static readonly Vector3[] CubeFaces =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public required Vector3 Size { get; init; }

    /// <summary>The number of faces split off.</summary>
    public int Facets { get; init; } = 14;

    /// <summary>From about 4 for a pebble's round edges to 40 for fresh breaks.</summary>
    public float Sharpness { get; init; } = 22f;

    /// <summary>The depth of its weathering, as a share of its size.</summary>
    public float Roughness { get; init; } = 0.09f;

    /// <summary>The depth of the ledges between its layers.</summary>
    public float Strata { get; init; }

    /// <summary>The depth of the hollows that water has dissolved out of it.</summary>
    public float Hollows { get; init; }

    internal override IEnumerable<Piece> Pieces(RandomGenerator random)
    {
        var seed = random.Range(0, int.MaxValue);
        return [new Piece(Piece.Filling(Vector3.Zero, Size * 0.46f), _ => Build(new RandomGenerator(seed)))];
    }

    private Shell Build(RandomGenerator random)
    {
        Vector3[] facets = [.. Enumerable.Range(0, Facets).Select(_ => random.OnUnitSphere / random.Range(0.68f, 0.92f))];
        var noiseStart = random.InsideUnitSphere * 50f;
        var cells = Scalar.Clamp((int)((Size.X + Size.Y + Size.Z) / 3f * CellsPerUnit * Scale), FewestCells, MostCells);
        var shell = new Shell { ProjectionScale = Scale };
        foreach (var facing in CubeFaces)
        {
            var up = facing.Y == 0f ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(up, facing);
            float Spread(int cell) => MathF.Tan((2f * cell / cells - 1f) * MathF.PI / 4f);

            shell.Grid(cells, cells, (column, row) =>
                PointTowards((facing + right * Spread(column) + up * Spread(row)).Normalized, facets, noiseStart));
        }

        return shell;
    }

    private SurfacePoint PointTowards(Vector3 direction, Vector3[] facets, Vector3 noiseStart)
    {
        // A soft minimum of the distances to the ball and to each facet; it rounds the edges where two of them meet.
        var nearness = MathF.Pow(0.85f, Sharpness);
        foreach (var facet in facets)
        {
            nearness += MathF.Pow(MathF.Max(Vector3.Dot(direction, facet), 0f), Sharpness);
        }

        var position = direction * MathF.Pow(nearness, -1f / Sharpness) * Size * 0.58f;
        var creases = 0.3f - MathF.Abs(SolidNoise.Sample(direction * 2.9f - noiseStart));
        var relief = Roughness * (SolidNoise.Layered(direction * 1.7f + noiseStart, 3) + creases);
        relief -= Hollows * (Scalar.SmoothEdge(0.1f, 0.6f, SolidNoise.Sample(position * 0.75f + noiseStart)) - 0.2f);
        var ledge = Strata * MathF.Tanh(4f * SolidNoise.Sample(noiseStart + position * new Vector3(0.12f, 1.3f, 0.12f)));
        position *= new Vector3(1f + relief + ledge, 1f + relief, 1f + relief + ledge);
        var shade = Scalar.Clamp(1f + 3f * (relief + ledge), 0.4f, 1.2f);
        return new SurfacePoint(position, new Vector2(noiseStart.X, noiseStart.Y), direction.Y / 2f + 0.5f, shade);
    }
}
