/*
 * Loads every registered sound and measures its samples: length, loudness, balance around zero,
 * and how it starts and ends. A looping clip must join up with itself, which AssertSeamless
 * measures, and any other must begin and end in silence. Register has to come before the load.
 */
using Marindel3.Content.Sounds;
using Tessmar.Host.Audio;

namespace Marindel.Tests.Content.Sounds;

public sealed class SoundLibraryTests : WorldTest
{
    private const int Channels = AudioClip.Channels;

    public static TheoryData<string> Ids => [.. SoundLibrary.Ids];

    [Theory]
    [MemberData(nameof(Ids))]
    public async Task A_sound_is_audible_has_headroom_and_neither_clicks_nor_has_a_seam(string id)
    {
        SoundLibrary.Register();
        AudioClip clip = Resources.Load<AudioClip>(Mixer.PathOf(id))!;
        float[] samples = await clip.Samples;

        Assert.Equal(clip.Length * Channels, samples.Length);
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
        if (clip.Loops)
            AssertSeamless(samples);
        else
            Assert.All([samples[0], samples[1], samples[^2], samples[^1]], edge => Assert.Equal(0, edge, 0.001f));
    }

    /// <summary>The wave may bend no more sharply across the seam than it does just before and after.</summary>
    private static void AssertSeamless(float[] samples)
    {
        // Wraps round, so index -1 is the last sample and the seam lies between -1 and 0.
        float At(int index) => samples[(index + samples.Length) % samples.Length];
        // The samples of the channels alternate, so a step of Channels stays within one channel.
        float Bend(int index) => MathF.Abs(At(index - Channels) - 2 * At(index) + At(index + Channels));

        // Samples close to the seam are left out, or a click there would raise the limit that it
        // is measured against.
        float nearby = Enumerable.Range(-400, 800).Where(index => Math.Abs(index) > 4 * Channels).Max(Bend);
        Assert.InRange(Enumerable.Range(-Channels, 2 * Channels).Max(Bend), 0, 1.5f * nearby + 1e-6f);
    }
}
