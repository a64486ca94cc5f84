using static Tessmar.Host.Audio.AudioClip;

namespace Marindel3.Content.Sounds.Synthesis;

/// <summary>
/// A stereo sound in the making. A looping track is a circle: what runs over its end comes in at its start, and filters go round
/// once before they are heard, so there is no seam to hide.
/// </summary>
internal sealed class Track(float seconds, bool loops, int seed)
{
    private const float LongestEchoSeconds = 6;

    private readonly float[][] channels = [new float[LengthOf(seconds)], new float[LengthOf(seconds)]];

    public RandomGenerator Random { get; } = new(seed);

    public float Seconds => seconds;

    private int Length => channels[0].Length;

    /// <summary>Mixes a sound in at a time, between left (-1) and right (1).</summary>
    public void Add(float time, float[] sound, float gain = 1, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int start = (int)(time * SampleRate);
        for (int i = 0; i < sound.Length && (loops || start + i < Length); i++)
        {
            channels[0][(start + i) % Length] += sound[i] * gain * left;
            channels[1][(start + i) % Length] += sound[i] * gain * right;
        }
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after the other, from left to right.</summary>
    public void Notes(float time, Timbre timbre, string notes, float step, float ring, float gain = 1)
    {
        string[] names = notes.Split(' ');
        foreach ((int index, string name) in names.Index())
        {
            float pan = 0.6f * ((index + 0.5f) / names.Length - 0.5f);
            Add(time + index * step, Instruments.Strike(timbre, Instruments.Hertz(name), ring), gain, pan);
        }
    }

    /// <summary>Strews sounds over a stretch of time, at pitches spread evenly by ear; most are quiet and a few stand out.</summary>
    public void Scatter(int count, (float From, float To) time, (float Low, float High) hertz, float gain, Func<float, float[]> sound)
    {
        for (int i = 0; i < count; i++)
        {
            float moment = float.Lerp(time.From, time.To, (i + Random.Value) / count);
            float pitch = hertz.Low * MathF.Pow(hertz.High / hertz.Low, Random.Value);
            Add(moment, sound(pitch), gain * float.Lerp(0.15f, 1, MathF.Pow(Random.Value, 3)), Random.Range(-0.6f, 0.6f));
        }
    }

    public void Bubbles(int count, (float From, float To) time, (float Low, float High) hertz, float gain) =>
        Scatter(count, time, hertz, gain, pitch => Instruments.Bubble(pitch, Random.Range(0.08f, 0.25f)));

    /// <inheritdoc cref="Instruments.Rush"/>
    public void Rush(float time, float length, float fromHertz, float toHertz, float gain, float peakAt = 0.05f, float sharpness = 1)
    {
        // Other noise on each side makes it wide.
        foreach (float pan in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            Add(time, Instruments.Rush(Random, length, fromHertz, toHertz, peakAt, sharpness), gain, pan);
    }

    /// <summary>Lays noise under the whole track, swelling a whole number of times.</summary>
    public void Bed(float hertz, float gain, int swells)
    {
        foreach (float[] channel in channels)
        {
            var band = new NoiseBand(0.7f);
            band.Tune(hertz);
            float[] noise = Array.ConvertAll(channel, _ => Random.Range(-1f, 1f));
            Filter(noise, white => band.Next(white));
            float phase = Random.Value;
            for (int i = 0; i < Length; i++)
                channel[i] += noise[i] * gain * (1 + 0.25f * MathF.Sin(MathF.Tau * (phase + swells * (float)i / Length)));
        }
    }

    public void Echo(float ringSeconds, float gain)
    {
        foreach ((int index, float[] channel) in channels.Index())
        {
            var reverb = new Reverb(ringSeconds, detune: 26 * index);
            Filter(channel, sample => sample + gain * reverb.Next(sample));
        }
    }

    /// <summary>Takes off what lies above a frequency, as water or distance does.</summary>
    public void Muffle(float hertz)
    {
        foreach (float[] channel in channels)
        {
            var filter = new Resonator(hertz, 0.7f);
            Filter(channel, sample =>
            {
                filter.Next(sample);
                return filter.Low;
            });
        }
    }

    /// <summary>The finished samples, left and right in turn, at a loudness as <see cref="Mastering"/> measures it.</summary>
    public float[] Finish(float decibels)
    {
        var samples = new float[Length * Channels];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = channels[i % Channels][i / Channels];
        if (!loops)
            Mastering.FadeOut(samples);
        Mastering.SetLoudness(samples, decibels);
        return samples;
    }

    private void Filter(float[] channel, Func<float, float> next)
    {
        int runUp = loops ? Math.Min(Length, LengthOf(LongestEchoSeconds)) : 0;
        foreach (float sample in channel.AsSpan(Length - runUp))
            next(sample);
        foreach (ref float sample in channel.AsSpan())
            sample = next(sample);
    }
}
