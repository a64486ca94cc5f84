namespace Marindel3.Content.Decorations;

/// <summary>One ingredient of a decoration. The ground is at height 0; what lies below it is buried.</summary>
public abstract class Part
{
    public Vector3 At { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn { get; init; }

    public float Scale { get; init; } = 1f;

    /// <summary>None for the paint of the decoration.</summary>
    public string? Paint { get; init; }

    public Colony? Colony { get; init; }

    /// <summary>False for what is too small or too soft to stop a fish or to keep a neighbour away.</summary>
    public bool IsSolid { get; init; } = true;

    /// <summary>It rocks in the current, about the decoration's foot.</summary>
    public bool Sways { get; init; }

    internal abstract IEnumerable<Piece> Pieces(RandomGenerator random);

    internal IEnumerable<Matrix4x4> Placements(RandomGenerator random)
    {
        var own = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(Turn));
        return (Colony?.Placements(random) ?? [Matrix4x4.Identity]).Select(member => own * member * Matrix4x4.CreateTranslation(At));
    }
}
