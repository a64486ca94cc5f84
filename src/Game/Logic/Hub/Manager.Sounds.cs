/*
 * Passes the sound switches and playback calls on to the GameSounds object in the hub's state, so
 * the settings outlive a single Manager.
 */
namespace Marindel3.Logic;

public sealed partial class Manager
{
    public static bool PlaySoundEffects
    {
        get => State.Sounds.PlaysEffects;
        set => State.Sounds.PlaysEffects = value;
    }

    public static bool PlayEnvironmentEffects
    {
        get => State.Sounds.PlaysEnvironment;
        set => State.Sounds.PlaysEnvironment = value;
    }

    public static bool PlayBubbleEffects
    {
        get => State.Sounds.PlaysBubbles;
        set => State.Sounds.PlaysBubbles = value;
    }

    public static float BubblePitch
    {
        get => State.Sounds.BubblePitch;
        set => State.Sounds.BubblePitch = value;
    }

    public static void PlaySound(SoundName name) => State.Sounds.Play(name);

    public static void StopSound(SoundName name) => State.Sounds.Stop(name);

    /// <summary>
    /// Pausing and unpausing are static in GameSounds, so unlike Play and Stop they don't go
    /// through this world's state.
    /// </summary>
    public static void PauseAllSounds() => GameSounds.PauseAll();

    public static void UnpauseAllSounds(bool force) => GameSounds.UnpauseAll(force);
}
