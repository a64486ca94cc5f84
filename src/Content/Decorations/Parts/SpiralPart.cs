namespace Marindel3.Content.Decorations;

/// <summary>A coiled shell about the upright axis, with its mouth one unit from that axis.</summary>
public sealed class SpiralPart : Part
{
    /// <summary>Rows that line the mouth.</summary>
    private const int InnerRows = 5;

    public float Whorls { get; init; } = 4f;

    /// <summary>How many times larger each whorl is than the one before.</summary>
    public float Growth { get; init; } = 1.9f;

    /// <summary>The height of the apex above the mouth; 0 for a flat coil.</summary>
    public float Spire { get; init; }

    /// <summary>The mouth's half-width and half-height.</summary>
    public required Vector2 Mouth { get; init; }

    /// <summary>How far the mouth is drawn out downwards into a spout.</summary>
    public float Canal { get; init; }

    /// <summary>Per whorl.</summary>
    public int Ribs { get; init; } = 10;

    public float RibDepth { get; init; }

    /// <summary>The length of the spike that each rib bears on the shoulder.</summary>
    public float Spikes { get; init; }

    /// <summary>A flat coil shows less of each whorl.</summary>
    private int Sides => Spire > 0f ? 14 : 8;

    private int RowsPerWhorl => Math.Max(Ribs * 3, 30);

    internal override IEnumerable<Piece> Pieces(RandomGenerator random)
    {
        var (low, high, reach) = (-Mouth.Y - Canal / 2f, MathF.Max(Spire * 0.8f, Mouth.Y), (1f + Mouth.X) * 0.85f);
        return [new Piece(Piece.Filling(Vector3.UnitY * ((low + high) / 2f), new Vector3(reach, (high - low) / 2f, reach)), Build)];
    }

    private Shell Build(float tile)
    {
        var rows = (int)(Whorls * RowsPerWhorl);
        var girth = Piece.Girth((Mouth.X + Mouth.Y) / 2f, tile);
        return new Shell().Grid(Sides, rows + InnerRows, (side, row) =>
        {
            // Past the lip the skin turns back and runs into the shell.
            var depth = Math.Max(row - rows, 0);
            var turns = (row - rows - depth - Math.Max(depth - 1, 0) * 2f) / RowsPerWhorl;
            var width = row == 0 || depth == InnerRows ? 0f : depth > 0 ? 0.9f - 0.06f * depth : 1f;
            var point = PointAt(turns, MathF.Tau * (side % Sides) / Sides, width, isOutside: depth == 0);
            return point with
            {
                Uv = depth > 0 ? Vector2.Zero : new Vector2(girth * side / Sides, turns * MathF.Tau * (1f + Mouth.X) * 0.7f),
                Shade = point.Shade * (1f - 0.16f * Math.Max(depth - 1, 0)),
            };
        });
    }

    private SurfacePoint PointAt(float turns, float around, float width, bool isOutside)
    {
        var size = MathF.Pow(Growth, turns);
        var (sin, cos) = MathF.SinCos(around);
        var rib = isOutside ? MathF.Cos(turns * MathF.Tau * Ribs) : 0f;
        var shoulder = MathF.Pow(MathF.Max(MathF.Cos(around - MathF.Tau * 2f / Sides), 0f), 24f);
        var swell = width * (1f + RibDepth * rib + Spikes * shoulder * (0.25f + MathF.Max(rib, 0f)));
        var spout = MathF.Pow(MathF.Max(-sin, 0f), 2f) * width * Canal;
        var radius = size * (1f + Mouth.X * cos * swell - 0.45f * spout / MathF.Max(Canal, 0.7f));
        var height = Spire * (1f - size) + size * (Mouth.Y * sin * swell - spout);
        var position = new Vector3(MathF.Cos(turns * MathF.Tau) * radius, height, MathF.Sin(turns * MathF.Tau) * radius);
        return new SurfacePoint(position, default, isOutside ? 0f : 1f, 1f + 3f * RibDepth * rib);
    }
}
