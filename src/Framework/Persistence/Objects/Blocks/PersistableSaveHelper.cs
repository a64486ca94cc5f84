using System.Runtime.InteropServices;

namespace Tessmar.MRE.Persistence;

/// <summary>Collects the body of one block: little-endian values with nothing between them. An array is a 32-bit count and its items.</summary>
public sealed class PersistableSaveHelper : IDisposable
{
    private readonly MemoryStream body = new();
    private readonly BinaryWriter writer;

    public PersistableSaveHelper() => writer = new BinaryWriter(body);

    public byte[] GetBytes(PersistenceOptions options) => BlockLayers.Wrap(body.ToArray(), options);

    public void Dispose() => writer.Dispose();

    public void WriteBoolOrThrow(bool value) => writer.Write(value);

    public void WriteByteOrThrow(byte value) => writer.Write(value);

    public void WriteUShortOrThrow(ushort value) => writer.Write(value);

    public void WriteUIntOrThrow(uint value) => writer.Write(value);

    public void WriteIntOrThrow(int value) => writer.Write(value);

    public void WriteLongOrThrow(long value) => writer.Write(value);

    public void WriteULongOrThrow(ulong value) => writer.Write(value);

    public void WriteSingleOrThrow(float value) => writer.Write(value);

    public void WriteDoubleOrThrow(double value) => writer.Write(value);

    public void WriteStringOrThrow(string? value) => writer.Write(value ?? "");

    public void WriteBytesOrThrow(ReadOnlySpan<byte> values) => WriteArrayOrThrow(values);

    public void WriteUShortsOrThrow(ReadOnlySpan<ushort> values) => WriteArrayOrThrow(values);

    public void WriteUIntsOrThrow(ReadOnlySpan<uint> values) => WriteArrayOrThrow(values);

    public void WriteLongsOrThrow(ReadOnlySpan<long> values) => WriteArrayOrThrow(values);

    public void WriteULongsOrThrow(ReadOnlySpan<ulong> values) => WriteArrayOrThrow(values);

    public void WriteIntsOrThrow(ReadOnlySpan<int> values, bool use16BitUnsigned)
    {
        if (use16BitUnsigned)
            WriteArrayOrThrow<ushort>(Array.ConvertAll(values.ToArray(), value => (ushort)value));
        else
            WriteArrayOrThrow(values);
    }

    public void WriteStringsOrThrow(ReadOnlySpan<string?> values)
    {
        writer.Write(values.Length);
        foreach (string? value in values)
            WriteStringOrThrow(value);
    }

    public void WritePersistableOrThrow(PersistableBase value, PersistenceSystem targetSystem) => value.SaveOrThrow(this, targetSystem);

    public void WritePersistablesOrThrow(IReadOnlyList<PersistableBase> values, PersistenceSystem targetSystem)
    {
        writer.Write(values.Count);
        foreach (PersistableBase value in values)
            value.SaveOrThrow(this, targetSystem);
    }

    /// <summary>The items as they lie in memory, which is little-endian on every platform the game runs on.</summary>
    public void WriteArrayOrThrow<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        writer.Write(values.Length);
        writer.Write(MemoryMarshal.AsBytes(values));
    }
}
