/*
 * Checks the Mixer by letting it mix into plain arrays and reading the samples. The registered
 * clips have one constant level for one second, so the height of a sample tells which gains are at
 * work, and the number of samples above zero tells how long a voice sounded. Listen moves the
 * voices on by the time it mixes. The last test mixes nothing and lets the world's clock pass
 * instead.
 */
using Tessmar.Host.Audio;

namespace Marindel.Tests.Host.Audio;

public sealed class MixerTests : WorldTest
{
    /// <summary>
    /// Low enough for two full voices to add up to 0.8, while three would already pass 1.
    /// </summary>
    private const float Level = 0.4f;

    private readonly Mixer mixer;

    public MixerTests()
    {
        mixer = Mixer.Current;
        AddSteadyClip("effect", loops: false);
        AddSteadyClip("loop", loops: true);
        AddSteadyClip("other loop", loops: true);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.8f, 1.25f)]
    public void Pitch_sets_how_long_an_effect_sounds(float pitch, float seconds)
    {
        Voice voice = mixer.Play("effect", pitch: pitch)!;

        // Samples of all channels are counted, hence the division by rate times channels. A one
        // second clip at pitch 2 gives 0.5, at pitch 0.8 it gives 1.25, and both fit into the two
        // seconds heard.
        float heard = Listen(2).Count(sample => sample > 0) / (float)(AudioClip.SampleRate * AudioClip.Channels);

        Assert.Equal(seconds, heard, 0.001f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void The_ambience_loops_without_a_gap_cross_fades_and_fades_out()
    {
        // At this pitch the loop lasts about 0.885 seconds, so the two seconds checked cross its
        // seam twice, and the seam does not fall on a whole second.
        mixer.PlayAmbience("loop")!.Pitch = 1.13f;
        Listen(1.1f);
        Assert.All(Listen(2), sample => Assert.Equal(Level, sample, 0.01f));

        mixer.PlayAmbience("other loop");
        // Both clips have the same level, so the sum stays steady only if the two gains add up to
        // 1 throughout the cross-fade.
        Assert.All(Listen(2), sample => Assert.Equal(Level, sample, 0.01f));
        Assert.Equal("other loop", mixer.Ambience?.Id);

        mixer.StopAmbience(1);
        // The ambience is given up at once, though its voice can still be heard fading: at half
        // level after 0.5 seconds, silent after 1.1.
        Assert.Null(mixer.Ambience);
        Assert.Equal(Level / 2, Listen(0.5f)[^1], 0.01f);
        Assert.Equal(0, Listen(0.6f)[^1]);
    }

    [Fact]
    public void A_paused_effect_keeps_its_place()
    {
        mixer.Play("effect");
        mixer.PauseAll(0.1f);
        // Three seconds would outlast the effect if it went on silently. With 0.1 seconds for the
        // fade and 0.8 after resuming, it has used 0.9 of its one second and must still sound.
        Assert.Equal(0, Listen(3)[^1]);

        mixer.UnpauseAll(0.1f);
        Assert.Equal(Level, Listen(0.8f)[^1], 0.001f);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_pushes_out_the_ambience()
    {
        mixer.PlayAmbience("loop");
        var started = new List<Voice>();
        for (int i = 0; i < 40; i++)
        {
            // Every effect gets its own id, because playing an id that already sounds can return
            // the same voice.
            AddSteadyClip($"effect {i}", loops: false);
            started.Add(mixer.Play($"effect {i}")!);
        }

        // Forty voices simply added would reach 16. The peak must exceed that of a single voice
        // but not 1.
        Assert.InRange(Listen(0.5f).Max(), 0.5f, 1f);
        // One voice belongs to the ambience, and the newest effects hold the rest. Half a second
        // is too short for an effect to end by itself.
        Assert.Equal(started.TakeLast(Mixer.MaxVoices - 1), started.Where(voice => voice.IsPlaying));
        Assert.NotNull(mixer.Ambience);
    }

    [Fact]
    public void Without_a_device_voices_end_on_time_and_nothing_is_synthesised()
    {
        // The sample factory throws, so the test shows that playing and timing need just the
        // stated length of one second.
        Resources.Register(Mixer.PathOf("lazy"), () => new AudioClip(1, loops: false, () => throw new InvalidOperationException()));
        Voice voice = mixer.Play("lazy")!;
        Assert.Same(voice, mixer.Play("lazy"));
        Assert.Null(mixer.Play("unknown"));

        Seconds(0.9f);
        Assert.True(voice.IsPlaying);
        Seconds(0.2f);
        Assert.False(mixer.IsPlaying("lazy"));
    }

    private static void AddSteadyClip(string id, bool loops)
    {
        var clip = new AudioClip(1, loops, () => [.. Enumerable.Repeat(Level, AudioClip.SampleRate * AudioClip.Channels)]);
        // The samples are made by a task. Waiting here keeps a test from mixing before they are
        // ready.
        clip.Samples.Wait();
        Resources.Register(Mixer.PathOf(id), () => clip);
    }

    private float[] Listen(float seconds)
    {
        var output = new float[AudioClip.LengthOf(seconds) * AudioClip.Channels];
        mixer.Mix(output);
        return output;
    }
}
