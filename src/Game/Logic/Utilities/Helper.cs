using System.Security.Cryptography;
using Tessmar.Host.Rendering;

namespace Marindel3.Logic;

/// <summary>Small things that the model and its views share.</summary>
public static class Helper
{
    private static readonly WorldLocal<RandomGenerator> SeedSalt = new(() => new RandomGenerator(0));

    /// <summary>Makes chance unpredictable again after something was built from a seed, also twice within one clock tick.</summary>
    public static void ResetRandom() => Chance.Seed((int)Time.UtcNow.Ticks ^ SeedSalt.Value.Range(0, int.MaxValue));

    /// <summary>Shuffles in a way that the game's own chance gives no clue to, as prizes need.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = RandomNumberGenerator.GetInt32(last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }

    /// <summary>Shuffles with the game's chance, so a seed decides the order.</summary>
    public static void Shuffle<T>(T[] array) => Chance.Shuffle(array);

    public static T RandomEnumValue<T>() where T : struct, Enum => Chance.Pick(Enum.GetValues<T>());

    /// <summary>Days, hours, minutes and seconds, as in <c>01:13:00:59</c>.</summary>
    public static string GetDurationString(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Days:00}:{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    public static void FreeUnusedMemory()
    {
        Resources.ReleaseUnused();
        Graphics.FreeUnused();
    }

    /// <summary>
    /// Frees what <see cref="FreeUnusedMemory"/> does, then compacts the collector's heap and hands its empty regions back to the
    /// system, which an ordinary collection keeps for later. Building a scene leaves a hundred megabytes or more of them. It stops
    /// the game for some tens of milliseconds, so it belongs where the player waits anyway: behind a please-wait window.
    /// </summary>
    public static void CompactMemory()
    {
        FreeUnusedMemory();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The device's copies of what that collection found unreachable.
        Graphics.FreeUnused();
    }

    /// <summary>Cuts a name to length, though not through the middle of a character.</summary>
    internal static string Shorten(string? text, int maxLength) => text switch
    {
        null => "",
        _ when text.Length <= maxLength => text,
        _ => text[..(char.IsHighSurrogate(text[maxLength - 1]) ? maxLength - 1 : maxLength)],
    };
}
