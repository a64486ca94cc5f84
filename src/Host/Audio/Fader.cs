namespace Tessmar.Host.Audio;

/// <summary>A gain that moves to its target at a steady rate.</summary>
internal struct Fader(float value)
{
    /// <summary>Even an immediate change takes this long, or it would click.</summary>
    private const float ShortestSeconds = 0.005f;

    private float stepPerSample;

    public float Value { get; private set; } = value;

    public float Target { get; private set; } = value;

    public readonly bool IsOff => Value == 0 && Target == 0;

    public void FadeTo(float target, float seconds)
    {
        Target = target;
        stepPerSample = MathF.Abs(target - Value) / (MathF.Max(seconds, ShortestSeconds) * AudioClip.SampleRate);
    }

    public float Advance(int samples) => Value = Scalar.MoveTowards(Value, Target, stepPerSample * samples);
}
