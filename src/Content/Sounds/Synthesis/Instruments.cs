using static Tessmar.Host.Audio.AudioClip;

namespace Marindel3.Content.Sounds.Synthesis;

/// <summary>The single mono sounds that recipes are put together from. Each begins and ends in silence.</summary>
internal static class Instruments
{
    /// <summary>e to the minus this is -60 dB, where a ringing counts as over.</summary>
    private const float DecayToSilence = 6.9f;
    private const float SampleSeconds = 1f / SampleRate;

    /// <summary>The frequency of a note such as "C5" or "F#4".</summary>
    public static float Hertz(string note)
    {
        const string Scale = "C D EF G A B";
        int aboveC0 = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (aboveC0 - 57) / 12f);
    }

    /// <summary>A bubble rings at a pitch set by its size, which rises as it nears the surface. Small ones die sooner.</summary>
    public static float[] Bubble(float hertz, float rise = 0.1f)
    {
        float damping = 0.043f * hertz + 0.0014f * MathF.Pow(hertz, 1.5f);
        return Render(DecayToSilence / damping, time =>
        {
            float cycles = hertz * time * (1 + rise * damping * time / 2);
            return MathF.Sin(MathF.Tau * cycles) * MathF.Exp(-damping * time) * Attack(time, 1.5f / hertz);
        });
    }

    public static float[] Strike(Timbre timbre, float hertz, float seconds) => Render(seconds, time =>
    {
        float sum = 0;
        foreach ((float ratio, float gain, float life) in timbre.Modes)
        {
            if (time < seconds * life * 2)
                sum += gain * MathF.Sin(MathF.Tau * hertz * ratio * time) * MathF.Exp(-DecayToSilence * time / (seconds * life));
        }

        return sum * Attack(time, timbre.AttackSeconds);
    });

    /// <summary>A voice that swells and fades as it glides through the pitches. Brightness is each overtone's share of the last.</summary>
    public static float[] Call(float seconds, float brightness, float vibrato, params float[] pitches)
    {
        const float VibratoHertz = 5.5f;
        const int Overtones = 7;
        float phase = 0;
        return Render(seconds, time =>
        {
            float progress = time / seconds, swell = MathF.Sin(MathF.PI * progress);
            float hertz = Contour(pitches, progress) * (1 + vibrato * progress * MathF.Sin(MathF.Tau * VibratoHertz * time));
            phase = (phase + hertz * SampleSeconds) % 1;
            float sum = 0, gain = swell;
            for (int overtone = 1; overtone <= Overtones; overtone++, gain *= brightness * swell)
                sum += gain * MathF.Sin(MathF.Tau * phase * overtone);
            return sum;
        });
    }

    /// <summary>A rush of noise whose colour moves between two pitches; it is loudest after the given share of its length.</summary>
    public static float[] Rush(RandomGenerator random, float seconds, float fromHertz, float toHertz, float peakAt, float sharpness)
    {
        var noise = new NoiseBand(sharpness);
        return Render(seconds, time =>
        {
            float progress = time / seconds, remaining = MathF.Min(1, (1 - progress) / (1 - peakAt));
            noise.Tune(fromHertz * MathF.Pow(toHertz / fromHertz, progress));
            return noise.Next(random.Range(-1f, 1f)) * Attack(progress, peakAt) * remaining * remaining * remaining;
        });
    }

    private static float Attack(float time, float length) => time >= length ? 1 : (1 - MathF.Cos(MathF.PI * time / length)) / 2;

    private static float Contour(float[] pitches, float progress)
    {
        float place = progress * (pitches.Length - 1);
        int index = Math.Min((int)place, pitches.Length - 2);
        return float.Lerp(pitches[index], pitches[index + 1], Attack(place - index, 1));
    }

    private static float[] Render(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[LengthOf(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = sampleAt(i * SampleSeconds);
        return samples;
    }
}
