/*
 * Checks what the mixer plays as the manager's sound switches change. The constructor registers a
 * silent clip for every SoundName, so no real recordings are needed, and the tests then play
 * sounds through Manager and read Mixer.Current.
 */
using Marindel3.Logic;
using Tessmar.Host.Audio;

namespace Marindel.Tests.Game.Rules;

public sealed class SoundTests : ModelTest
{
    public SoundTests()
    {
        foreach (string id in Enum.GetNames<SoundName>())
            Resources.Register(Mixer.PathOf(id), () => AudioClip.Silence(10, true));
    }

    [Fact]
    public void TheScenesLoopStartsWhenItsSwitchComesOnAndGivesWayToTheNext()
    {
        Manager.PlayEnvironmentEffects = false;
        Manager.PlaySound(SoundName.WhaleSong);
        Assert.Null(Mixer.Current.Ambience);

        // The song was asked for while the switch was off, so the manager must have remembered it
        // to start it now with its loop.
        Manager.PlayEnvironmentEffects = true;
        Assert.Equal(("DeepBubbles", true), (Mixer.Current.Ambience?.Id, Mixer.Current.IsPlaying("WhaleSong")));

        Manager.BubblePitch = 2;
        Manager.PlaySound(SoundName.Bubbles);
        Seconds(1.5f);
        Assert.False(Mixer.Current.IsPlaying("WhaleSong"));
        // A pitch of 2 was requested, but the loop is limited to 1.15.
        Assert.Equal(("Bubbles", 1.15f), (Mixer.Current.Ambience?.Id, Mixer.Current.Ambience?.Pitch));
    }

    [Fact]
    public void EachSwitchSilencesOnlyItsOwnSounds()
    {
        Manager.PlaySound(SoundName.Bubbles);
        var loop = Mixer.Current.Ambience;

        Manager.PlaySoundEffects = Manager.PlayEnvironmentEffects = false;
        Manager.PlaySound(SoundName.Cash);
        Assert.False(Mixer.Current.IsPlaying("Cash"));
        Assert.True(loop?.IsPlaying);

        // The bubble loop outlives the other two switches and obeys this one.
        Manager.PlayBubbleEffects = false;
        Assert.Null(Mixer.Current.Ambience);
    }
}
