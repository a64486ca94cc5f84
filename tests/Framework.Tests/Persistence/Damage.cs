namespace Marindel.Tests.Framework.Persistence;

/// <summary>Broken variants of sound bytes.</summary>
public static class Damage
{
    /// <summary>Cut off, with one bit flipped, with a huge count written in, and replaced by noise; at places all over the input.</summary>
    public static IEnumerable<byte[]> Variants(byte[] sound, int places = 150)
    {
        var chance = new RandomGenerator(sound.Length);
        for (int place = 0; place < places; place++)
        {
            int at = chance.Range(1, sound.Length - sizeof(int));
            yield return sound[..at];
            yield return [.. sound[..at], (byte)(sound[at] ^ (1 << chance.Range(0, 8))), .. sound[(at + 1)..]];
            yield return [.. sound[..at], 0xFF, 0xFF, 0xFF, 0x7F, .. sound[(at + sizeof(int))..]];
            yield return [.. Enumerable.Range(0, at).Select(_ => (byte)chance.Range(0, 256))];
        }
    }
}
