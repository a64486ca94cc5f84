/*
 * Finds paint patterns by a 64-bit id computed from a name, in a table loaded from a registered
 * resource.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Finwork3;

/// <summary>All stencils and patterns with which fish are painted, by the ids that come of their file names.</summary>
public sealed class PatternManager(IReadOnlyDictionary<long, SourceTextureData> patterns)
{
    public const string ResourcePath = "_PatternManager";

    private static readonly WorldLocal<PatternManager> Loaded = new(() =>
        Resources.Load<PatternManager>(ResourcePath)
            ?? throw new InvalidOperationException($"No pattern atlas is registered as {ResourcePath}."));

    public static PatternManager Instance => Loaded.Value;

    /// <summary>
    /// Gives the same id in every run, which string.GetHashCode does not; null and empty names
    /// share 0.
    /// </summary>
    public static long GetLongHashCode(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return 0;

        byte[] digest = SHA256.HashData(Encoding.Unicode.GetBytes(name));
        long Word(int index) => BinaryPrimitives.ReadInt64LittleEndian(digest.AsSpan(index * sizeof(long)));
        // Word 2, bytes 16 to 23 of the digest, stays out; mixing it in would change the ids.
        return Word(0) ^ Word(1) ^ Word(3);
    }

    public SourceTextureData? GetData(long id) => patterns.GetValueOrDefault(id);
}
