namespace Marindel3.Gfx.Plant;

/// <summary>The shape of a species' leaves. A leaf lies along +x from its base, is wide along z and bends towards +y.</summary>
public sealed class LeafMeshProperties
{
    /// <summary>
    /// The outline of one half: x runs from 0 at the tip to 1 at the base, y is the half-width. The first and last points lie on the
    /// midrib. Points up to the x of the last are joined to the midrib; any beyond it form lobes around the last.
    /// </summary>
    public Vector2[] NormLeafVertices { get; set; } = [];

    /// <summary>None for a leaf without a round stalk.</summary>
    public LeafMeshStemProperties? StemProperties { get; init; }

    public FloatRange Length { get; init; }

    /// <summary>Multiplies the half-widths of the outline.</summary>
    public FloatRange Width { get; init; }

    public FloatRange BendAlong { get; init; }

    public FloatRange BendAcross { get; init; }

    /// <summary>Adds the wave and the twist.</summary>
    public bool UseEnhancedBending { get; init; }

    /// <summary>The phase that the wave passes through from base to tip.</summary>
    public FloatRange WaveLengthInRad { get; init; }

    public FloatRange WaveStartInRad { get; init; } = new(0f, MathF.Tau);

    /// <summary>The same for the slower wave that swells and fades the first.</summary>
    public FloatRange PowerWaveLengthInRad { get; init; } = new(2f, 2.6f);

    public FloatRange PowerWaveStartInRad { get; init; }

    public FloatRange WavePowerMultiplier { get; init; }

    /// <summary>In radians from base to tip.</summary>
    public FloatRange Twist { get; init; }
}
