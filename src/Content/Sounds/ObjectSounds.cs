/*
 * Builds dry sounds as a table of recipes, each naming a method that lays strikes and noise on a
 * Track. Nothing is synthesised when the table is made: SoundRecipe calls the method when its clip
 * is rendered, on a new Track seeded from the recipe's id. Echo and Muffle rework what the track
 * already holds, so they follow the layers they are meant to affect.
 */
using Marindel3.Content.Sounds.Synthesis;
using static Marindel3.Content.Sounds.SoundRecipe;
using static Marindel3.Content.Sounds.Synthesis.Instruments;

namespace Marindel3.Content.Sounds;

/// <summary>Dry things that knock, rattle and click.</summary>
internal static class ObjectSounds
{
    /// <summary>
    /// None of these loops, so what runs past a recipe's length is cut off and the last 15% fades
    /// out.
    /// </summary>
    public static SoundRecipe[] All { get; } =
    [
        new("Knock", 0.55f, Ordinary, KnucklesOnGlass),
        new("SandChange", 1.5f, Ordinary - 2, GravelSlides),
        new("Dice", 0.75f, Ordinary - 3, DiceRoll),
        new("Cash", 0.9f, Ordinary - 3, Coins),
        new("Camera", 0.35f, Ordinary - 4, Shutter),
        new("GameTime", 0.25f, Ordinary - 3, track => track.Add(0, Strike(Timbre.Wood, Hertz("G5"), 0.2f))),
    ];

    private static void KnucklesOnGlass(Track track)
    {
        track.Add(0, Strike(Timbre.Pane, 190, 0.16f));
        track.Add(0.15f, Strike(Timbre.Pane, 182, 0.18f), 0.85f);
        track.Rush(0, 0.025f, 1500, 900, 0.4f);
        track.Rush(0.15f, 0.025f, 1400, 900, 0.35f);
        track.Echo(0.35f, 0.3f);
    }

    private static void GravelSlides(Track track)
    {
        track.Rush(0, 1.4f, 2600, 1300, 0.3f, peakAt: 0.25f, sharpness: 0.7f);
        track.Rush(0, 1.2f, 350, 220, 0.15f, peakAt: 0.3f);
        // Scatter puts one pebble at random inside each equal slice of the time, here 0.75 s /
        // 170, or about 4 ms, so the slide has no gaps.
        track.Scatter(170, (0.05f, 0.8f), (1100, 3400), 0.3f, Pebble);
        track.Scatter(25, (0.75f, 1.25f), (900, 2800), 0.2f, Pebble);
        track.Muffle(6000);

        static float[] Pebble(float hertz) => Strike(Timbre.Wood, hertz, 0.02f);
    }

    private static void DiceRoll(Track track)
    {
        Bounce(track, time: 0, hertz: 1050, pan: -0.3f);
        Bounce(track, time: 0.055f, hertz: 1320, pan: 0.3f);
        track.Echo(0.25f, 0.3f);
    }

    /// <summary>
    /// Each bounce is 0.74 times as high as the last and follows sooner. Heights run 1, 0.74, 0.55
    /// and so on to 0.12, which makes eight knocks, the last about 0.47 s after the first.
    /// </summary>
    private static void Bounce(Track track, float time, float hertz, float pan)
    {
        const float Springiness = 0.74f;
        for (float height = 1; height > 0.1f; height *= Springiness)
        {
            // The clatter fades with the root of the height but the thud below with the height
            // itself, so late bounces are nearly all clatter: 0.35 against 0.05 at the eighth.
            track.Add(time, Strike(Timbre.Wood, hertz * track.Random.Range(0.9f, 1.1f), 0.06f), MathF.Sqrt(height), pan);
            track.Add(time, Strike(Timbre.Wood, 260, 0.07f), 0.4f * height, pan);
            time += 0.14f * height;
        }
    }

    private static void Coins(Track track)
    {
        track.Scatter(6, (0, 0.16f), (2000, 3200), 0.5f, hertz => Strike(Timbre.Coin, hertz, 0.16f));
        track.Notes(0.06f, Timbre.Coin, "G6 C7", step: 0.085f, ring: 0.7f, gain: 0.6f);
        track.Echo(0.5f, 0.3f);
        track.Muffle(8000);
    }

    private static void Shutter(Track track)
    {
        track.Add(0, Strike(Timbre.Wood, 1500, 0.035f), 0.5f);
        track.Rush(0, 0.05f, 3200, 2400, 0.6f);
        // Loudest at 0.02 + 0.6 * 0.1 = 0.08 s, so this whirr leads into the second click at 0.11
        // s.
        track.Rush(0.02f, 0.1f, 1300, 1900, 0.15f, peakAt: 0.6f, sharpness: 4);
        track.Add(0.11f, Strike(Timbre.Wood, 820, 0.06f), 0.6f);
        track.Rush(0.11f, 0.08f, 2400, 1500, 0.6f);
        track.Echo(0.2f, 0.25f);
    }
}
