namespace Marindel3.Content.Decorations;

/// <summary>
/// One ribbed half of a clam or scallop, one unit long. Its hinge is at the origin; it opens towards +z and bulges upwards.
/// </summary>
public sealed class ValvePart : Part
{
    private const int Rows = 8;
    private const float Thickness = 0.035f;

    public int Ribs { get; init; } = 14;

    public float RibDepth { get; init; } = 0.02f;

    public float Bulge { get; init; } = 0.22f;

    /// <summary>In degrees, from the middle rib to the outermost.</summary>
    public float Spread { get; init; } = 62f;

    internal override IEnumerable<Piece> Pieces(RandomGenerator random) =>
        [new Piece(Piece.Filling(new Vector3(0f, Bulge / 2f, 0.5f), new Vector3(0.55f, Bulge, 0.5f)), _ => Build())];

    private Shell Build()
    {
        var columns = Math.Max(Ribs * 4, 40);
        return new Shell().Grid(columns, 2 * Rows + 1, (column, row) =>
        {
            var isOutside = row <= Rows;
            var outward = (float)(isOutside ? row : 2 * Rows + 1 - row) / Rows;
            var across = 2f * column / columns - 1f;
            var rib = -MathF.Cos((across + 1f) * MathF.PI * Ribs);
            var radius = outward * (1f - 0.3f * across * across + 0.015f * rib);
            var dome = Bulge * MathF.Sqrt(1f - across * across) * MathF.Sin(MathF.PI * MathF.Pow(outward, 0.7f) * 0.94f);
            var height = dome + RibDepth * rib * outward - (isOutside ? 0f : Thickness * MathF.Sqrt(1f - across * across));
            var (sin, cos) = MathF.SinCos(across * Spread * Scalar.Deg2Rad);
            var along = isOutside ? outward / 2f : 1f - outward / 4f;
            var position = new Vector3(sin * radius, height, cos * radius);
            return new SurfacePoint(position, new Vector2(across, outward) * Scale, along, 0.92f + 0.16f * rib);
        });
    }
}
