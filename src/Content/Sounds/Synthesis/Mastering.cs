using static Tessmar.Host.Audio.AudioClip;

namespace Marindel3.Content.Sounds.Synthesis;

/// <summary>The last touches that make sounds of very different makes sit well together.</summary>
internal static class Mastering
{
    /// <summary>-4 dB, so that two sounds at once seldom need the mixer's limiter.</summary>
    private const float HighestPeak = 0.63f;

    /// <summary>About as long as the ear adds sound up.</summary>
    private const float WindowSeconds = 0.2f;

    /// <summary>Rumble below this counts for little, to the ear and to small speakers.</summary>
    private const float RumbleHertz = 150;
    private const float FadeShare = 0.15f;

    public static void FadeOut(float[] samples)
    {
        for (int fromEnd = 0; fromEnd < samples.Length * FadeShare; fromEnd++)
            samples[^(fromEnd + 1)] *= fromEnd / (samples.Length * FadeShare);
    }

    /// <summary>Scales a sound so that its loudest moment has that level below full scale, or as near as its peaks allow.</summary>
    public static void SetLoudness(float[] samples, float decibels)
    {
        float gain = MathF.Min(MathF.Pow(10, decibels / 20) / LoudestMoment(samples), HighestPeak / samples.Max(MathF.Abs));
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    private static float LoudestMoment(float[] samples)
    {
        int window = LengthOf(WindowSeconds) * Channels;
        var recent = new float[window];
        Resonator[] filters = [new(RumbleHertz, 0.5f), new(RumbleHertz, 0.5f)];
        double energy = 0, highest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            ref Resonator filter = ref filters[i % Channels];
            filter.Next(samples[i]);
            energy -= recent[i % window];
            energy += recent[i % window] = filter.High * filter.High;
            highest = Math.Max(highest, energy);
        }

        return (float)Math.Sqrt(highest / window);
    }
}
