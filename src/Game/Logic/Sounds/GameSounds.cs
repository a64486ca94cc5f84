/*
 * Plays one-shot effects by name and keeps an ambient loop running, with the whale song as a
 * separate voice over it. Play and Stop split names by IsAmbient. Ambient ones go to PlayAmbient,
 * which remembers the name and checks the matching switch; when a switch changes, Switch runs
 * PlayAmbient again with the remembered name, so the loop starts or stops at once.
 */
using Tessmar.Host.Audio;

namespace Marindel3.Logic;

/// <summary>Plays effects and one ambient loop, each as far as the player's switches allow.</summary>
public sealed class GameSounds
{
    public const float MinPitch = 0.75f;
    public const float MaxPitch = 1.15f;

    private const float FadeSeconds = 1;

    /// <summary>The loop that belongs to the scene, remembered also while it is switched off.</summary>
    private SoundName? lastAmbientSound;

    private Voice? whaleSong;

    public bool PlaysEffects { get; set; }

    /// <summary>The lake, the deep and the whales.</summary>
    public bool PlaysEnvironment
    {
        get;
        set => Switch(ref field, value);
    }

    public bool PlaysBubbles
    {
        get;
        set => Switch(ref field, value);
    }

    public float BubblePitch
    {
        get;
        set
        {
            // Math.Clamp lets NaN through, so NaN is turned into 1 first.
            field = float.IsNaN(value) ? 1 : Math.Clamp(value, MinPitch, MaxPitch);
            // The UI is told only when the value was altered: 1.5 is stored as 1.15 and sent back,
            // while 1.1 is not. NaN equals nothing, so it leads to a request too.
            if (field != value)
                DataExchangeToUI.RequestBubblePitch(field);
            ApplyBubblePitch();
        }
    } = 1;

    public static void PauseAll() => Mixer.Current.PauseAll(FadeSeconds);

    public static void UnpauseAll(bool force)
    {
        if (force || Mixer.Current.IsPaused)
            Mixer.Current.UnpauseAll(FadeSeconds);
    }

    public void Play(SoundName name)
    {
        if (IsAmbient(name))
            PlayAmbient(name);
        else if (PlaysEffects)
            Mixer.Current.Play(name.ToString());
    }

    public void Stop(SoundName name)
    {
        if (!IsAmbient(name))
        {
            Mixer.Current.Stop(name.ToString());
            return;
        }

        // Leaves lastAmbientSound alone, because PlayAmbient comes through here for a loop that is
        // switched off and must be able to start again later.
        Mixer.Current.StopAmbience();
        StopWhaleSong();
    }

    private static bool IsAmbient(SoundName name) =>
        name is SoundName.Bubbles or SoundName.LakeLoop or SoundName.DeepBubbles or SoundName.WhaleSong;

    /// <summary>A loop that already plays is not interrupted. The whales sing over the deep's loop.</summary>
    private void PlayAmbient(SoundName name)
    {
        lastAmbientSound = name;
        if (!(name == SoundName.Bubbles ? PlaysBubbles : PlaysEnvironment))
        {
            Stop(name);
            return;
        }

        string loop = (name == SoundName.WhaleSong ? SoundName.DeepBubbles : name).ToString();
        // Going from DeepBubbles to WhaleSong keeps the same loop, so only the song is added.
        if (Mixer.Current.Ambience?.Id != loop)
            Mixer.Current.PlayAmbience(loop);
        ApplyBubblePitch();

        if (name != SoundName.WhaleSong)
            StopWhaleSong();
        else if (whaleSong is not { IsPlaying: true })
            whaleSong = Mixer.Current.Play(nameof(SoundName.WhaleSong));
    }

    private void Switch(ref bool on, bool value)
    {
        bool changed = on != value;
        // Set before PlayAmbient, which reads the switch through its property.
        on = value;
        if (changed && lastAmbientSound is { } ambient)
            PlayAmbient(ambient);
    }

    private void ApplyBubblePitch()
    {
        if (Mixer.Current.Ambience is { Id: nameof(SoundName.Bubbles) } bubbles)
            bubbles.Pitch = BubblePitch;
    }

    private void StopWhaleSong()
    {
        whaleSong?.Stop(FadeSeconds);
        whaleSong = null;
    }
}
