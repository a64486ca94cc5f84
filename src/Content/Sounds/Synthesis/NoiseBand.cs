namespace Marindel3.Content.Sounds.Synthesis;

/// <summary>White noise through a band filter and a low-pass above it, about equally loud at any frequency.</summary>
internal struct NoiseBand(float sharpness)
{
    private const float ReferenceHertz = 8000;

    private Resonator band, top;
    private float gain;

    public void Tune(float hertz)
    {
        band.Tune(hertz, sharpness);
        top.Tune(MathF.Min(2 * hertz, 12_000), 0.7f);
        gain = MathF.Sqrt(ReferenceHertz * sharpness / hertz);
    }

    public float Next(float white)
    {
        top.Next(band.Next(white));
        return top.Low * gain;
    }
}
