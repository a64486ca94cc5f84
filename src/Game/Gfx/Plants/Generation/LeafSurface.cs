namespace Marindel3.Gfx.Plant;

/// <summary>The way one leaf is stretched, bent, waved and twisted.</summary>
internal sealed class LeafSurface
{
    private readonly bool useWaveBending;
    private readonly float waveLength;
    private readonly float waveStart;
    private readonly float powerWaveLength;
    private readonly float powerWaveStart;
    private readonly float wavePower;
    private readonly float twist;
    private readonly float bendAlong;
    private readonly float bendAcross;
    private readonly float width;

    /// <summary>Takes the base back to the origin, from which the wave moves it.</summary>
    private readonly Vector3 offset;

    public LeafSurface(LeafMeshProperties shape, RandomGenerator random)
    {
        useWaveBending = shape.UseEnhancedBending;
        waveLength = shape.WaveLengthInRad.Draw(random);
        waveStart = shape.WaveStartInRad.Draw(random);
        powerWaveLength = shape.PowerWaveLengthInRad.Draw(random);
        powerWaveStart = shape.PowerWaveStartInRad.Draw(random);
        wavePower = shape.WavePowerMultiplier.Draw(random);
        twist = shape.Twist.Draw(random);
        bendAlong = shape.BendAlong.Draw(random);
        bendAcross = shape.BendAcross.Draw(random);
        Length = shape.Length.Draw(random);
        width = shape.Width.Draw(random);
        offset = -GetVertex(1f, 0f);
    }

    public float Length { get; }

    /// <param name="u">1 at the base, 0 at the tip.</param>
    /// <param name="w">The distance from the midrib.</param>
    public Vector3 GetVertex(float u, float w)
    {
        var along = 1f - u;
        var lift = bendAcross * w * w * 2f + MidribLift(along);
        var side = width * w;
        var (sin, cos) = MathF.SinCos(useWaveBending ? along * twist : 0f);
        return offset + new Vector3(along * Length, sin * side + cos * lift, cos * side + sin * lift);
    }

    /// <summary>A point of the stalk, which follows the midrib but not the twist.</summary>
    public Vector3 GetStemVertex(float along, float y, float z) =>
        offset + new Vector3(along * Length, width * y + MidribLift(along), width * z);

    private float MidribLift(float along)
    {
        var wave = MathF.Sin(waveStart + along * waveLength) * wavePower * MathF.Sin(powerWaveStart + along * powerWaveLength);
        return bendAlong * along * along * 0.5f + (useWaveBending ? wave : 0f);
    }
}
