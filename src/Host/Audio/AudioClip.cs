namespace Tessmar.Host.Audio;

/// <summary>A stereo sound. Its samples are made on a worker thread, and not before a device wants to play them.</summary>
public sealed class AudioClip(float seconds, bool loops, Func<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() => RenderOrReport(render)));

    /// <summary>The length in sample frames.</summary>
    public int Length { get; } = LengthOf(seconds);

    public bool Loops => loops;

    /// <summary>How many copies may sound at once; one more replaces the oldest.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Left and right in turn, -1..1.</summary>
    public Task<float[]> Samples => samples.Value;

    public static int LengthOf(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    public static AudioClip Silence(float seconds, bool loops = false) =>
        new(seconds, loops, () => new float[LengthOf(seconds) * Channels]);

    private static float[] RenderOrReport(Func<float[]> render)
    {
        try
        {
            return render();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }
}
