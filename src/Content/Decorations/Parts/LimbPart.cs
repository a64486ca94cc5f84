namespace Marindel3.Content.Decorations;

/// <summary>A branch, a root, a tube or a handle, drawn point by point.</summary>
public sealed class LimbPart : Part
{
    /// <summary>Each point is x, y, z and the radius there.</summary>
    public required Vector4[] Path { get; init; }

    public LimbEnd End { get; init; }

    /// <summary>The depth of its knots and furrows, as a share of its radius.</summary>
    public float Gnarl { get; init; } = 0.3f;

    internal override IEnumerable<Piece> Pieces(RandomGenerator random) =>
        [new Limb(Path, End, Gnarl, (0f, 1f), random.InsideUnitSphere * 50f).ToPiece()];
}
