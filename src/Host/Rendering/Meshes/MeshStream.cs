using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessmar.Host.Rendering;

/// <summary>One list of a mesh, as bytes. It keeps its storage when rewritten, so that a mesh can change every frame for free.</summary>
internal sealed class MeshStream
{
    private byte[] bytes = [];

    public int Count { get; private set; }

    /// <summary>Bytes per entry.</summary>
    public int Stride { get; private set; }

    /// <summary>Rises with every write.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<byte> Bytes => bytes.AsSpan(0, Count * Stride);

    public ReadOnlySpan<T> Read<T>()
        where T : unmanaged => MemoryMarshal.Cast<byte, T>(Bytes);

    public void Write<T>(ReadOnlySpan<T> values)
        where T : unmanaged => values.CopyTo(Rewrite<T>(values.Length));

    /// <summary>Makes room for new entries, which the caller must all fill.</summary>
    public Span<T> Rewrite<T>(int count)
        where T : unmanaged => MemoryMarshal.Cast<byte, T>(Rewrite(count, Unsafe.SizeOf<T>()));

    public void CopyFrom(MeshStream other) => other.Bytes.CopyTo(Rewrite(other.Count, other.Stride));

    public void Clear() => Rewrite(0, Stride);

    private Span<byte> Rewrite(int count, int stride)
    {
        int length = count * stride;
        if (bytes.Length < length)
        {
            bytes = new byte[Math.Max(length, bytes.Length * 2)];
        }

        Count = count;
        Stride = stride;
        Version++;
        return bytes.AsSpan(0, length);
    }
}
