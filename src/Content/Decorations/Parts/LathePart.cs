namespace Marindel3.Content.Decorations;

/// <summary>Something round about its upright axis: a pot, a barnacle, a plate of coral.</summary>
public sealed class LathePart : Part
{
    /// <summary>Radius and height, from the foot up the outside and, if it is open, down the inside.</summary>
    public required Vector2[] Profile { get; init; }

    public int Sides { get; init; } = 20;

    /// <summary>Rows of the mesh between two points of the profile.</summary>
    public int Smoothness { get; init; } = 2;

    /// <summary>The number of upright ribs.</summary>
    public int Ribs { get; init; }

    public float RibDepth { get; init; } = 0.06f;

    /// <summary>How far it is out of round, as a share of its radius.</summary>
    public float Wobble { get; init; } = 0.12f;

    /// <summary>How far its rim waves up and down.</summary>
    public float Ruffle { get; init; }

    /// <summary>Lays the texture on from above, as suits a dome or a plate, instead of wrapping it round.</summary>
    public bool IsCapped { get; init; }

    private float Widest => Profile.Max(point => point.X);

    internal override IEnumerable<Piece> Pieces(RandomGenerator random)
    {
        var noiseStart = random.InsideUnitSphere * 50f;
        var (low, high) = (Profile.Min(point => point.Y), Profile.Max(point => point.Y));
        var balls = Piece.Filling(Vector3.UnitY * ((low + high) / 2f), new Vector3(Widest, (high - low) / 2f, Widest));
        return [new Piece(balls, tile => Build(tile, noiseStart))];
    }

    private Shell Build(float tile, Vector3 noiseStart)
    {
        Vector4[] knots = [.. Profile.Select(point => new Vector4(point, 0f, 0f))];
        var rows = (Profile.Length - 1) * Smoothness;
        Vector2[] line = [.. Enumerable.Range(0, rows + 1).Select(row => Spline.At(knots, (float)row / rows).AsVector2())];
        var distances = new float[line.Length];
        for (var row = 1; row <= rows; row++)
        {
            distances[row] = distances[row - 1] + Vector2.Distance(line[row], line[row - 1]);
        }

        var (widest, girth) = (Widest, Piece.Girth(Widest, tile));
        return new Shell().Grid(Sides, rows, (side, row) =>
        {
            var angle = MathF.Tau * (side % Sides) / Sides;
            var around = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            var (radius, height) = (MathF.Max(line[row].X, 0f), line[row].Y);
            var drift = 12f * Wobble * SolidNoise.Sample(noiseStart + around * 2f + Vector3.UnitY * height * 0.4f);
            var rib = Ribs > 0 ? RibDepth * MathF.Cos(angle * Ribs + drift) : 0f;
            var wobble = Wobble * SolidNoise.Layered(noiseStart + around * 1.2f + Vector3.UnitY * (height / widest * 0.6f), 2);
            var ruffle = Ruffle * radius * radius / (widest * widest) * SolidNoise.Sample(around * 1.8f - noiseStart);
            var position = around * (radius * (1f + rib + wobble)) + Vector3.UnitY * (height + ruffle);
            var uv = IsCapped
                ? new Vector2(around.X, around.Z) * (radius + distances[^1] - distances[row]) / 2f
                : new Vector2(girth * side / Sides, distances[row]);
            return new SurfacePoint(position, uv, (float)row / rows, 1f + 2.5f * rib);
        });
    }
}
