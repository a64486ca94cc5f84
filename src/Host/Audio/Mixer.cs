namespace Tessmar.Host.Audio;

/// <summary>
/// Plays sounds by id: any number of effects up to a limit, and one ambience loop. A device pulls the mix on its own thread;
/// without one the voices run their course in silence on the world's clock.
/// </summary>
public sealed class Mixer
{
    public const int MaxVoices = 16;

    private const float AmbienceFadeSeconds = 1f;
    private const float ReplaceFadeSeconds = 0.03f;

    private static readonly WorldLocal<Mixer> Local = new(() => new Mixer());

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, AudioClip?> clips = [];
    private readonly Dictionary<string, int> lastStartFrames = [];
    private readonly Limiter limiter = new();

    private Mixer() => World.Current.Subscribe(FramePhase.End, PassSilentFrame);

    public event Action<Voice>? Started;

    public static Mixer Current => Local.Value;

    /// <summary>The voice on the ambience channel, if one plays.</summary>
    public Voice? Ambience { get => field is { IsPlaying: true } ? field : null; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether somebody calls <see cref="Mix"/>.</summary>
    internal bool HasOutput { get; set; }

    /// <summary>The resource path of a sound's <see cref="AudioClip"/>.</summary>
    public static string PathOf(string id) => "Sounds/" + id;

    /// <summary>Starts a sound, or gives null if there is none of that id. Asking twice in a frame plays it once.</summary>
    public Voice? Play(string id, float volume = 1, float pitch = 1)
    {
        if (lastStartFrames.GetValueOrDefault(id, -1) == Time.FrameCount && Find(id) is { } twin)
            return twin;
        if (Prepare(id, volume) is not { } voice)
            return null;

        voice.Pitch = pitch;
        return Start(voice);
    }

    /// <summary>Cross-fades the ambience channel to another sound.</summary>
    public Voice? PlayAmbience(string id, float volume = 1, float delay = 0, float startTime = 0)
    {
        StopAmbience();
        if (Prepare(id, volume) is not { } voice)
            return null;

        voice.Cue(delay, startTime, AmbienceFadeSeconds);
        return Start(Ambience = voice);
    }

    public void StopAmbience(float fadeSeconds = AmbienceFadeSeconds) => Ambience?.Stop(fadeSeconds);

    public bool IsPlaying(string id) => Find(id) is not null;

    public void Stop(string id, float fadeSeconds = 0)
    {
        while (Find(id) is { } voice)
            voice.Stop(fadeSeconds);
    }

    /// <summary>Holds everything that plays now. Effects started afterwards are heard; loops wait with the rest.</summary>
    public void PauseAll(float fadeSeconds = 0) => SetPaused(true, fadeSeconds);

    public void UnpauseAll(float fadeSeconds = 0) => SetPaused(false, fadeSeconds);

    /// <summary>Fills the output with the next stretch of the mix, left and right in turn.</summary>
    internal void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.MixInto(output);
            voices.RemoveAll(static voice => voice.IsFinished);
        }

        limiter.Apply(output);
    }

    private Voice? Prepare(string id, float volume)
    {
        // Clips are held from their first use on, so that freeing unused resources does not have them synthesised again.
        if (!clips.TryGetValue(id, out AudioClip? clip))
        {
            clips[id] = clip = Resources.Load<AudioClip>(PathOf(id));
            if (clip is null)
                Log.Warning($"There is no sound \"{id}\".");
        }

        return clip is null ? null : new Voice(gate, id, clip, volume);
    }

    private Voice Start(Voice voice)
    {
        if (IsPaused && voice.Clip.Loops)
            voice.SetPaused(true, 0);

        lock (gate)
        {
            MakeRoomFor(voice);
            voices.Add(voice);
        }

        lastStartFrames[voice.Id] = Time.FrameCount;
        Started?.Invoke(voice);
        return voice;
    }

    private void MakeRoomFor(Voice newcomer)
    {
        if (voices.Count(voice => voice.IsPlaying && voice.Id == newcomer.Id) >= newcomer.Clip.MaxVoices)
            Find(newcomer.Id)?.Stop(ReplaceFadeSeconds);
        else if (voices.Count(voice => voice.IsPlaying) >= MaxVoices)
            voices.Find(voice => voice.IsPlaying && !voice.Clip.Loops)?.Stop(ReplaceFadeSeconds);
    }

    /// <summary>The oldest voice that plays the sound.</summary>
    private Voice? Find(string id)
    {
        lock (gate)
            return voices.Find(voice => voice.IsPlaying && voice.Id == id);
    }

    private void SetPaused(bool paused, float fadeSeconds)
    {
        IsPaused = paused;
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.SetPaused(paused, fadeSeconds);
        }
    }

    private void PassSilentFrame()
    {
        if (HasOutput)
            return;

        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.Skip(AudioClip.LengthOf(Time.UnscaledDeltaTime));
            voices.RemoveAll(static voice => voice.IsFinished);
        }
    }
}
