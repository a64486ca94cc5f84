using static Tessmar.Host.Audio.AudioClip;

namespace Marindel3.Content.Sounds.Synthesis;

/// <summary>A state-variable filter, which stays stable however fast its frequency is swept.</summary>
internal struct Resonator
{
    private float tuning, damping, scale;
    private float bandState, lowState;

    public Resonator(float hertz, float sharpness) => Tune(hertz, sharpness);

    /// <summary>What lay below the frequency in the last sample.</summary>
    public float Low { get; private set; }

    /// <summary>What lay above the frequency in the last sample.</summary>
    public float High { get; private set; }

    public void Tune(float hertz, float sharpness)
    {
        tuning = MathF.Tan(MathF.PI * hertz / SampleRate);
        damping = 1 / sharpness;
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    /// <summary>Takes a sample and gives the band around the frequency.</summary>
    public float Next(float input)
    {
        float band = scale * (bandState + tuning * (input - lowState));
        Low = lowState + tuning * band;
        High = input - damping * band - Low;
        bandState = 2 * band - bandState;
        lowState = 2 * Low - lowState;
        return damping * band;
    }
}
