using static Tessmar.Host.Audio.AudioClip;

namespace Marindel3.Content.Sounds.Synthesis;

/// <summary>The echo of a soft room for one channel: damped comb filters side by side, then all-passes that blur them.</summary>
internal sealed class Reverb
{
    private const float Dullness = 0.45f;
    private const float Blur = 0.6f;

    // Primes, so that no two delays share an echo.
    private static readonly int[] CombLengths = [1087, 1229, 1373, 1523, 1699, 1871, 2053, 2281];
    private static readonly int[] BlurLengths = [607, 389, 233, 113];

    private readonly float[][] combs, blurs;
    private readonly float[] feedbacks, dulled;
    private int clock;

    /// <param name="seconds">The time an echo takes to fall by 60 dB.</param>
    /// <param name="detune">Samples added to each delay, to make the channels differ.</param>
    public Reverb(float seconds, int detune)
    {
        combs = Array.ConvertAll(CombLengths, length => new float[length + detune]);
        blurs = Array.ConvertAll(BlurLengths, length => new float[length + detune]);
        feedbacks = Array.ConvertAll(combs, comb => MathF.Pow(0.001f, comb.Length / (seconds * SampleRate)));
        dulled = new float[combs.Length];
    }

    public float Next(float input)
    {
        float output = 0;
        for (int i = 0; i < combs.Length; i++)
        {
            ref float delayed = ref combs[i][clock % combs[i].Length];
            output += delayed / combs.Length;
            dulled[i] = float.Lerp(delayed, dulled[i], Dullness);
            delayed = input + dulled[i] * feedbacks[i];
        }

        foreach (float[] blur in blurs)
        {
            ref float delayed = ref blur[clock % blur.Length];
            float stored = output + Blur * delayed;
            output = delayed - Blur * stored;
            delayed = stored;
        }

        clock++;
        return output;
    }
}
