namespace Marindel3.Content.Plants;

/// <summary>The outline of a leaf, as a half-width of at most 1 along its length.</summary>
/// <param name="Base">How the blade begins: near 0 square, 0.5 round, 1 and more a wedge.</param>
/// <param name="Tip">How it ends, on the same scale. The blade is widest towards its blunter end.</param>
/// <param name="Rows">The number of points between the blade's ends in the mesh.</param>
/// <param name="Stalk">The share of the length that lies before the blade.</param>
public sealed record LeafOutline(float Base, float Tip, int Rows, float Stalk = 0f)
{
    /// <summary>The half-width that the leaf keeps before its blade.</summary>
    public float Neck { get; init; } = 0.06f;

    /// <summary>The place on the blade of a place on the whole leaf; both run from 0 at the base to 1 at the tip.</summary>
    public float OnBlade(float along) => Scalar.InverseLerp(Stalk, 1f, along);

    public float HalfWidth(float along)
    {
        var (x, widest) = (OnBlade(along), Base / (Base + Tip));
        var blade = MathF.Pow(x / widest, Base) * MathF.Pow((1f - x) / (1f - widest), Tip);
        return x < widest ? MathF.Max(blade, Neck) : blade;
    }

    /// <summary>The mesh's points from tip to base, closer together where the outline turns at the blade's ends.</summary>
    public Vector2[] Points()
    {
        var blade = Enumerable.Range(1, Rows).Select(row => (float)row / (Rows + 1))
            .Select(share => Scalar.Lerp(1f, Stalk, Scalar.Lerp(share, Scalar.SmoothEdge(0f, 1f, share), 0.7f)));
        float[] neck = Stalk > 0f ? [Stalk, Stalk / 2f] : [];
        return [Vector2.Zero, .. blade.Concat(neck).Select(along => new Vector2(1f - along, HalfWidth(along))), Vector2.UnitX];
    }
}
