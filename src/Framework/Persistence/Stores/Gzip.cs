using System.Buffers.Binary;
using System.IO.Compression;

namespace TessmarV2.Persistence.Stores;

/// <summary>Gzip on whole arrays, with a limit on what a small input may grow into.</summary>
internal static class Gzip
{
    public static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        using (var zip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
            zip.Write(data);
        return output.ToArray();
    }

    public static byte[] Decompress(byte[] data, int maxLength)
    {
        using var zip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        Span<byte> buffer = stackalloc byte[4096];
        for (int count; (count = zip.Read(buffer)) > 0;)
        {
            if (output.Length + count > maxLength)
                throw new InvalidDataException();

            output.Write(buffer[..count]);
        }

        // The stream takes a cut-off input for its end. A whole one closes with the length of its content.
        if (data.Length > 0 && (data.Length < sizeof(int) || BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(^sizeof(int))) != output.Length))
            throw new InvalidDataException();
        return output.ToArray();
    }
}
