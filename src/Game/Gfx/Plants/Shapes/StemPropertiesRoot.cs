namespace Marindel3.Gfx.Plant;

/// <summary>A rosette: leaves that each rise from the ground around a centre.</summary>
public sealed class StemPropertiesRoot : StemProperties
{
    public RootStemLeafType LeafType { get; init; }

    public FloatRange Leafes { get; init; }

    /// <summary>How far from the centre a leaf stands.</summary>
    public FloatRange OriginRadius { get; init; }

    /// <summary>At least 2.</summary>
    public int BonesPerLeaf { get; init; } = 4;

    /// <summary>Multiplies the angles by which leaves lean.</summary>
    public float LeafRotationStrength { get; init; } = 1f;
}
