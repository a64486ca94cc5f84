/*
 * Builds the wet sounds by layering bubbles, noise and a few struck notes on a Track, which
 * SoundRecipe supplies when a clip is rendered. Splash serves both as a sound in two sizes and as
 * the last layer of the fish sounds. It ends with an Echo over all that the track holds, so those
 * callers add their own layers before it and no echo of their own.
 */
using Marindel3.Content.Sounds.Synthesis;
using static Marindel3.Content.Sounds.SoundRecipe;
using static Marindel3.Content.Sounds.Synthesis.Instruments;

namespace Marindel3.Content.Sounds;

/// <summary>Splashes, drips and pops.</summary>
internal static class WaterSounds
{
    /// <summary>
    /// Track.Finish scales the whole mix to the recipe's level, so the gains inside a method only
    /// set the balance between its layers.
    /// </summary>
    public static SoundRecipe[] All { get; } =
    [
        new("SplashShort", 0.6f, Ordinary - 2, track => Splash(track, size: 0.5f)),
        new("SplashLong", 1.5f, Ordinary, track => Splash(track, size: 1.4f)),
        new("SplashFish", 1.3f, Ordinary, FishDropsIn),
        new("FishCaught", 1.6f, Prominent, FishInTheNet),
        new("Feed", 0.7f, Ordinary - 3, FlakesFall),
        new("Suck", 0.45f, Ordinary - 2, Gulp),
        new("WaterChange", 3.1f, Ordinary, Pouring),
        new("Egg", 1.1f, Ordinary, Hatching),
        new("Button", 0.16f, Background, Drip),
        new("Popup", 0.4f, Background, TwoBubbles),
    ];

    /// <summary>The slap, the cavity that closes, and the drops that fall back. Larger is longer and lower.</summary>
    private static void Splash(Track track, float size)
    {
        track.Rush(0, 0.12f, 1100, 600, 0.5f, peakAt: 0.08f);
        track.Rush(0.01f, 0.75f * size, 1500, 3400, 0.3f, peakAt: 0.07f, sharpness: 0.8f);
        // Dividing by the root of the size lowers the pitch of big splashes: 537 Hz at size 0.5,
        // 321 Hz at 1.4.
        track.Add(0.06f * size, Bubble(380 / MathF.Sqrt(size), 0.2f), 0.9f);
        // The cast drops the fraction: size 1.4 gives 47 drops here and 19 in the later, sparser
        // fall.
        track.Bubbles((int)(34 * size), (0.03f, 0.4f * size), (500, 2400), 0.5f);
        track.Bubbles((int)(14 * size), (0.35f * size, 0.85f * size), (900, 3000), 0.25f);
        track.Echo(0.4f, 0.3f);
    }

    private static void FishDropsIn(Track track)
    {
        track.Add(0.02f, Bubble(230, 0.3f), 1.2f);
        track.Bubbles(14, (0.25f, 0.9f), (330, 900), 0.45f);
        Splash(track, size: 0.8f);
    }

    private static void FishInTheNet(Track track)
    {
        foreach (float flap in (ReadOnlySpan<float>)[0.14f, 0.25f, 0.38f])
            track.Rush(flap, 0.14f, 900, 2200, 0.3f, peakAt: 0.15f);
        // The last note starts at 0.48 s and rings until 1.58 s, just inside the recipe's 1.6 s.
        track.Notes(0.3f, Timbre.Chime, "G5 C6 E6", step: 0.09f, ring: 1.1f, gain: 0.35f);
        Splash(track, size: 0.9f);
    }

    private static void FlakesFall(Track track)
    {
        track.Rush(0, 0.11f, 3800, 4600, 0.1f, peakAt: 0.35f);
        track.Rush(0.11f, 0.13f, 4200, 3400, 0.08f, peakAt: 0.35f);
        track.Add(0.05f, Bubble(820, 0.2f), 0.7f);
        track.Bubbles(12, (0.1f, 0.45f), (900, 2200), 0.8f);
        track.Echo(0.35f, 0.3f);
    }

    private static void Gulp(Track track)
    {
        // The suction peaks at 0.6 * 0.17 = 0.1 s, right before the low bubble at 0.11 s answers
        // it.
        track.Rush(0, 0.17f, 450, 1900, 0.25f, peakAt: 0.6f, sharpness: 5);
        track.Add(0.11f, Bubble(290, 0.35f));
        track.Add(0.19f, Bubble(520, 0.25f), 0.5f);
        track.Echo(0.25f, 0.25f);
    }

    private static void Pouring(Track track)
    {
        // The pitch of the air above the water rises as the tank fills.
        track.Rush(0, 2.7f, 330, 1100, 0.25f, peakAt: 0.5f, sharpness: 5);
        track.Rush(0, 2.7f, 1400, 2400, 0.14f, peakAt: 0.3f);
        // Three overlapping showers climb in pitch with the filling tank. They go from 50 bubbles
        // a second to about 79, then thin out to 27 as the pouring stops.
        track.Bubbles(60, (0, 1.2f), (240, 900), 0.6f);
        track.Bubbles(110, (0.5f, 1.9f), (420, 1800), 0.5f);
        track.Bubbles(16, (1.8f, 2.4f), (800, 2400), 0.3f);
        track.Echo(0.6f, 0.4f);
    }

    private static void Hatching(Track track)
    {
        track.Add(0, Strike(Timbre.Wood, 1700, 0.03f), 0.3f);
        track.Add(0.05f, Bubble(420, 0.4f), 1.3f);
        track.Notes(0.14f, Timbre.Chime, "E6 A6", step: 0.09f, ring: 0.8f, gain: 0.3f);
        track.Echo(0.7f, 0.35f);
    }

    private static void Drip(Track track)
    {
        // A bubble's pitch also sets its length. At 560 Hz it lasts about 0.16 s, the whole
        // recipe; a lower one would be cut short.
        track.Add(0, Bubble(560, 0.22f));
        track.Add(0, Strike(Timbre.Wood, 900, 0.03f), 0.2f);
    }

    private static void TwoBubbles(Track track)
    {
        track.Rush(0, 0.25f, 400, 1100, 0.06f, peakAt: 0.35f, sharpness: 2);
        track.Add(0.02f, Bubble(330, 0.2f), 0.8f, -0.15f);
        // Half as high again as the first bubble, a fifth above it, and on the other side.
        track.Add(0.09f, Bubble(495, 0.2f), 0.8f, 0.15f);
        track.Echo(0.3f, 0.3f);
    }
}
