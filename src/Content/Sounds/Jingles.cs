/*
 * Writes the short chimes as runs of notes, some with bubbles or a rush. The three simplest are a
 * single Phrase; the others layer more in a method of their own. Notes start a step apart and ring
 * on, so the seconds in All have to be weighed against the last start plus its ring.
 */
using Marindel3.Content.Sounds.Synthesis;
using static Marindel3.Content.Sounds.SoundRecipe;

namespace Marindel3.Content.Sounds;

/// <summary>Chimes for good and bad news. All are in C major or its relative minor, so that any two may sound together.</summary>
internal static class Jingles
{
    public static SoundRecipe[] All { get; } =
    [
        new("XP", 0.7f, Background, track => Phrase(track, Timbre.Chime, "E6 G6", step: 0.06f, ring: 0.5f)),
        new("Success", 1.1f, Ordinary, track => Phrase(track, Timbre.Chime, "C5 G5 C6", step: 0.07f, ring: 0.9f)),
        new("Error", 0.8f, Ordinary, track => Phrase(track, Timbre.Marimba, "F4 B3", step: 0.15f, ring: 0.55f)),
        new("Doctor", 2, Ordinary, Healing),
        new("Collection", 2.2f, Prominent, Discovery),
        new("LevelUp", 3, Prominent, LevelUp),
        new("GameWon", 2.6f, Prominent, Victory),
        new("GameOver", 2.5f, Prominent - 2, Defeat),
    ];

    /// <summary>
    /// The ring also sets the echo. For Success the last note starts at 0.14 and rings until 1.04,
    /// inside its 1.1 seconds.
    /// </summary>
    private static void Phrase(Track track, Timbre timbre, string notes, float step, float ring)
    {
        track.Notes(0, timbre, notes, step, ring);
        track.Echo(ring, 0.4f);
    }

    private static void Healing(Track track)
    {
        track.Bubbles(22, (0, 0.8f), (700, 2200), 0.6f);
        track.Rush(0, 1.3f, 1200, 5000, 0.05f, peakAt: 0.4f, sharpness: 4);
        track.Notes(0, Timbre.Chime, "F5 A5 C6 E6 G6", step: 0.11f, ring: 1.3f, gain: 0.6f);
        track.Echo(1.3f, 0.6f);
    }

    private static void Discovery(Track track)
    {
        track.Notes(0, Timbre.Chime, "G5 D6 B5 G6", step: 0.1f, ring: 1.4f);
        // Enters together with the last of the four opening chimes, which also falls at 0.3.
        track.Notes(0.3f, Timbre.Marimba, "G4 D5", step: 0.015f, ring: 1.3f, gain: 0.7f);
        track.Notes(0.45f, Timbre.Chime, "D7 B6 G7 D7", step: 0.07f, ring: 0.6f, gain: 0.15f);
        track.Echo(1.4f, 0.55f);
    }

    private static void LevelUp(Track track)
    {
        track.Notes(0, Timbre.Marimba, "C4 G4 C5 E5 G5 C6", step: 0.085f, ring: 0.8f);
        // The run before it has its last note at 0.425; this chord answers after a short gap,
        // spread by only 0.02 a note.
        track.Notes(0.56f, Timbre.Chime, "C5 G5 C6 E6", step: 0.02f, ring: 2.2f, gain: 0.6f);
        track.Notes(0.8f, Timbre.Chime, "G6 C7 D7 E7 G7", step: 0.075f, ring: 0.8f, gain: 0.13f);
        track.Bubbles(16, (0.5f, 1.4f), (700, 2000), 0.4f);
        track.Echo(1.6f, 0.55f);
    }

    private static void Victory(Track track)
    {
        track.Notes(0, Timbre.Marimba, "E5 G5 A5 G5 D6", step: 0.13f, ring: 0.6f);
        // At twice the step, each bass note falls on every other note of the melody; the chord at
        // 0.78 comes one such beat later.
        track.Notes(0, Timbre.Marimba, "C4 F4 G4", step: 0.26f, ring: 0.7f, gain: 0.7f);
        track.Notes(0.78f, Timbre.Chime, "C4 E5 G5 C6", step: 0.015f, ring: 1.8f, gain: 0.65f);
        track.Echo(1.3f, 0.5f);
    }

    private static void Defeat(Track track)
    {
        track.Notes(0, Timbre.Marimba, "E5 C5 B4", step: 0.22f, ring: 0.9f);
        // The melody's next beat would be at 0.66, so the closing chord comes 0.06 late.
        track.Notes(0.72f, Timbre.Marimba, "A3 E4 A4", step: 0.025f, ring: 1.7f, gain: 0.7f);
        track.Bubbles(6, (0.9f, 1.5f), (200, 420), 0.5f);
        track.Echo(1.3f, 0.5f);
    }
}
