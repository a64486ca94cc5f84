namespace Tessmar.Host.Audio;

/// <summary>Turns the mix down at once when it would clip, and slowly up again.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 2f / (AudioClip.SampleRate * AudioClip.Channels);

    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            gain = MathF.Min(MathF.Min(1, gain + RecoveryPerSample), Ceiling / MathF.Abs(sample));
            sample *= gain;
        }
    }
}
