/*
 * Composes the looping background sounds. Each entry of All gives a loop's name, seconds and
 * level, and the method that fills its Track. Those methods layer noise beds, bubbles, rushes or
 * calls at set times and finish with effects: Echo in all four, and Muffle after it in all but
 * Lakeside.
 */
using Marindel3.Content.Sounds.Synthesis;
using static Marindel3.Content.Sounds.SoundRecipe;
using static Marindel3.Content.Sounds.Synthesis.Instruments;

namespace Marindel3.Content.Sounds;

/// <summary>The loops that a tank or a mini-game is heard through.</summary>
internal static class Ambiences
{
    public static SoundRecipe[] All { get; } =
    [
        new("Bubbles", 17, Background - 2, AirStone) { Loops = true },
        new("DeepBubbles", 21, Background - 1, DeepWater) { Loops = true },
        new("LakeLoop", 24, Background, Lakeside) { Loops = true },
        new("WhaleSong", 38, Background, Whales) { Loops = true },
    ];

    /// <summary>
    /// The three showers grow denser and higher as they get quieter, from 0.6 down to 0.16.
    /// </summary>
    private static void AirStone(Track track)
    {
        track.Bed(170, 0.05f, swells: 2);
        track.Bed(700, 0.012f, swells: 5);
        track.Bubbles(170, (0, track.Seconds), (280, 620), 0.6f);
        track.Bubbles(520, (0, track.Seconds), (550, 1300), 0.45f);
        track.Bubbles(650, (0, track.Seconds), (1200, 2800), 0.16f);
        track.Echo(0.5f, 0.5f);
        track.Muffle(3800);
    }

    private static void DeepWater(Track track)
    {
        track.Bed(85, 0.16f, swells: 2);
        track.Bed(260, 0.045f, swells: 3);
        track.Bubbles(45, (0, track.Seconds), (130, 330), 0.35f);
        // The gaps are uneven, from 2.5 to 5 seconds, and the last gulp is over at 19.5 of the 21
        // seconds.
        foreach (float time in (ReadOnlySpan<float>)[1, 5.5f, 8, 13, 17.5f])
        {
            // A gulp of air lets go and breaks into ever smaller bubbles.
            track.Bubbles(9, (time, time + 0.7f), (170, 380), 0.6f);
            track.Bubbles(22, (time + 0.3f, time + 2), (340, 900), 0.35f);
        }

        track.Echo(2.4f, 0.8f);
        track.Muffle(1300);
    }

    private static void Lakeside(Track track)
    {
        const int Waves = 11;
        track.Bed(380, 0.04f, swells: 3);
        track.Bed(2400, 0.008f, swells: 2);
        for (int wave = 0; wave < Waves; wave++)
        {
            // A wave starts in the first half of its slot of 24 / 11 = 2.18 seconds. Starts
            // therefore lie at most 3.3 seconds apart, and a rush of 3.4 seconds runs into the
            // next.
            float time = (wave + track.Random.Range(0, 0.5f)) * track.Seconds / Waves, size = track.Random.Range(0.6f, 1f);
            track.Rush(time, 3.4f, 330, 1300, 0.15f * size, peakAt: 0.3f);
            track.Bubbles(7, (time + 0.6f, time + 1.3f), (300, 700), 0.35f * size);
            track.Bubbles(26, (time + 0.8f, time + 2.3f), (700, 2400), 0.2f * size);
        }

        Birdsong(track, 3.5f, 3100, chirps: 4, pan: -0.7f);
        Birdsong(track, 11, 2400, chirps: 2, pan: 0.8f);
        Birdsong(track, 18.5f, 3300, chirps: 5, pan: -0.4f);
        track.Echo(0.9f, 0.35f);
    }

    /// <summary>
    /// Fits all chirps into 0.55 seconds, so more of them are shorter: with 4, one starts every
    /// 0.1375 seconds and lasts 0.085. The pitch drops by 3% of the base from one to the next.
    /// </summary>
    private static void Birdsong(Track track, float time, float hertz, int chirps, float pan)
    {
        for (int chirp = 0; chirp < chirps; chirp++)
        {
            float pitch = hertz * (1 - 0.03f * chirp);
            track.Add(time + 0.55f * chirp / chirps, Call(0.34f / chirps, 0.1f, 0, pitch * 0.85f, pitch * 1.2f, pitch), 0.03f, pan);
        }
    }

    /// <summary>
    /// Near calls have gains from 0.55 up and stay close to the middle; far ones have 0.3 and sit
    /// at 0.7 to a side. The last call ends at 34 of the 38 seconds, which leaves room for the long
    /// echo.
    /// </summary>
    private static void Whales(Track track)
    {
        // A near whale calls, and a far one answers higher up.
        track.Add(1.5f, Call(3.6f, 0.5f, 0.012f, 150, 185, 330, 310), 1, -0.3f);
        track.Add(6.2f, Call(2.8f, 0.45f, 0.02f, 390, 420, 260, 200), 0.7f, -0.2f);
        track.Add(12.5f, Call(1.5f, 0.25f, 0.01f, 440, 520, 780), 0.3f, 0.7f);
        track.Add(14.6f, Call(2.4f, 0.25f, 0.025f, 700, 820, 560, 520), 0.3f, 0.7f);
        track.Add(21, Call(4.2f, 0.65f, 0.015f, 110, 98, 147, 165, 120), 0.9f, 0.1f);
        track.Add(26.3f, Call(0.8f, 0.45f, 0, 170, 200, 400), 0.55f, 0.2f);
        track.Add(27.5f, Call(0.9f, 0.45f, 0, 180, 220, 470), 0.55f, 0.2f);
        track.Add(31, Call(3, 0.3f, 0.02f, 520, 660, 620, 350), 0.3f, -0.7f);
        track.Echo(4.5f, 1.2f);
        track.Muffle(1600);
    }
}
