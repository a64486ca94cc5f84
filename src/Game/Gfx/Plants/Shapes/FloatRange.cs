namespace Marindel3.Gfx.Plant;

/// <summary>The values between which a trait varies from plant to plant, or from leaf to leaf.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public float Draw(RandomGenerator random) => random.Range(Min, Max);

    public int DrawRounded(RandomGenerator random) => Scalar.RoundToInt(Draw(random));
}
