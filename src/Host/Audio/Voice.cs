namespace Tessmar.Host.Audio;

/// <summary>One playing of a sound. It stays valid, doing nothing, after the sound is over.</summary>
public sealed class Voice
{
    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 4f;

    private readonly Lock gate;
    private Fader volume;
    private Fader presence = new(1);
    private Fader pause = new(1);

    /// <summary>In sample frames of the clip.</summary>
    private double position;
    private int delay;

    internal Voice(Lock gate, string id, AudioClip clip, float volume)
    {
        (this.gate, Id, Clip) = (gate, id, clip);
        this.volume = new Fader(volume);
    }

    public string Id { get; }

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    public float Volume
    {
        get => volume.Target;
        set
        {
            lock (gate)
                volume.FadeTo(value, 0);
        }
    }

    /// <summary>False once it has ended or was told to stop, even while it still fades.</summary>
    public bool IsPlaying => !IsFinished && presence.Target > 0;

    internal AudioClip Clip { get; }

    internal bool IsFinished => presence.IsOff || (!Clip.Loops && position >= Clip.Length);

    public void Stop(float fadeSeconds = 0)
    {
        lock (gate)
            presence.FadeTo(0, fadeSeconds);
    }

    internal void Cue(float delaySeconds, float startSeconds, float fadeSeconds)
    {
        delay = (int)(delaySeconds * AudioClip.SampleRate);
        position = Math.Max(0, startSeconds) * AudioClip.SampleRate % Clip.Length;
        presence = new Fader(0);
        presence.FadeTo(1, fadeSeconds);
    }

    internal void SetPaused(bool paused, float fadeSeconds) => pause.FadeTo(paused ? 0 : 1, fadeSeconds);

    /// <summary>Moves on as if that many sample frames had been played.</summary>
    internal void Skip(int frames)
    {
        frames -= WaitOutDelay(frames);
        if (!pause.IsOff)
            Move(frames);
        Gain(frames);
    }

    /// <summary>Adds the next stretch to the output. A clip that is still being made starts when it is ready.</summary>
    internal void MixInto(Span<float> output)
    {
        if (!Clip.Samples.IsCompleted && IsPlaying)
            return;

        int frames = output.Length / AudioClip.Channels;
        if (!Clip.Samples.IsCompletedSuccessfully || pause.IsOff)
        {
            Skip(frames);
            return;
        }

        float[] samples = Clip.Samples.Result;
        for (int frame = WaitOutDelay(frames); frame < frames && !IsFinished && !pause.IsOff; frame++)
        {
            int index = (int)position;
            int next = index + 1 < Clip.Length ? index + 1 : Clip.Loops ? 0 : index;
            float between = (float)(position - index);
            float gain = Gain(1);
            output[frame * 2] += gain * float.Lerp(samples[index * 2], samples[next * 2], between);
            output[frame * 2 + 1] += gain * float.Lerp(samples[index * 2 + 1], samples[next * 2 + 1], between);
            Move(1);
        }
    }

    private int WaitOutDelay(int frames)
    {
        int waited = Math.Clamp(delay, 0, frames);
        delay -= waited;
        return waited;
    }

    private float Gain(int frames) => volume.Advance(frames) * presence.Advance(frames) * pause.Advance(frames);

    private void Move(int frames)
    {
        position += (double)Pitch * frames;
        if (Clip.Loops && position >= Clip.Length)
            position %= Clip.Length;
    }
}
