namespace Marindel3.Content.Decorations;

/// <summary>
/// One closed body of a part. It is cheap until it is built, so the catalogue can measure decorations without meshing them.
/// </summary>
/// <param name="Balls">Centres and radii (in w) that roughly fill it.</param>
/// <param name="Build">Makes its skin, given the length over which its texture repeats.</param>
internal sealed record Piece(IEnumerable<Vector4> Balls, Func<float, Shell> Build)
{
    /// <summary>For a piece that is long and bent: the line it follows, with its radius in w.</summary>
    public Vector4[]? Spine { get; init; }

    public bool IsSolid { get; init; } = true;

    /// <summary>A texture length near the true length round a piece that fits a whole number of tiles, so that it has no seam.</summary>
    public static float Girth(float radius, float tile) => MathF.Max(MathF.Round(MathF.Tau * radius / tile), 1f) * tile;

    /// <summary>Balls that fill an ellipsoid: as thick as it is, and spread over its longer axes.</summary>
    public static IEnumerable<Vector4> Filling(Vector3 center, Vector3 halfSize)
    {
        var thinnest = MathF.Min(halfSize.X, MathF.Min(halfSize.Y, halfSize.Z));
        var radius = MathF.Max(thinnest, halfSize.Length() / 4f);
        var room = Vector3.Max(halfSize - new Vector3(radius), Vector3.Zero);
        return Enumerable.Range(0, 27)
            .Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
            .OrderBy(direction => direction.LengthSquared())
            .Select(direction => new Vector4(center + direction.Normalized * room, radius));
    }
}
