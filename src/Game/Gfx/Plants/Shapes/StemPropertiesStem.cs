namespace Marindel3.Gfx.Plant;

/// <summary>A bending, tapering stem with up to three branches, and leaves at every node.</summary>
public sealed class StemPropertiesStem : StemProperties
{
    public FloatRange Length { get; init; }

    public FloatRange Radius { get; init; }

    /// <summary>At least 1.</summary>
    public FloatRange Nodes { get; init; }

    /// <summary>The stem's radius at its top, as a share of that at its foot.</summary>
    public float EndRadiusReduce { get; init; } = 0.5f;

    /// <summary>The chance that a branch starts at a node.</summary>
    public float BranchProbability { get; init; }

    /// <summary>The number of sides of the stem.</summary>
    public int CircleDetailSteps { get; init; } = 4;

    public FloatRange LeafesPerNode { get; init; }

    /// <summary>The size of the top leaves, as a share of that of the lowest.</summary>
    public float EndLeafRadiusReduce { get; init; } = 1f;

    /// <summary>In degrees: x rolls a leaf, y turns it about the stem, z lifts it.</summary>
    public Vector3 MinLeafVariationAngle { get; init; }

    public Vector3 MaxLeafVariationAngle { get; init; }

    /// <summary>The leaves of all nodes stand above each other.</summary>
    public bool AreLeafNodesAligned { get; init; }

    /// <summary>Where the stem is in the texture.</summary>
    public Rect UvRect { get; set; }

    /// <summary>Texture heights per node.</summary>
    public FloatRange UVStemRepeatFactor { get; init; } = new(1f, 1f);
}
