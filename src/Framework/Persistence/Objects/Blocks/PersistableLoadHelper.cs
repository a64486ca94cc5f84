using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessmar.MRE.Persistence;

/// <summary>Reads the body of one block. No count in it can make a read allocate more than the block holds.</summary>
public sealed class PersistableLoadHelper(byte[] block, PersistenceOptions options) : IDisposable
{
    private readonly BinaryReader reader = new(new MemoryStream(BlockLayers.Unwrap(block, options)));

    private long BytesLeft => reader.BaseStream.Length - reader.BaseStream.Position;

    public void Dispose() => reader.Dispose();

    public bool ReadBoolOrThrow() => reader.ReadBoolean();

    public byte ReadByteOrThrow() => reader.ReadByte();

    public ushort ReadUShortOrThrow() => reader.ReadUInt16();

    public uint ReadUIntOrThrow() => reader.ReadUInt32();

    public int ReadIntOrThrow() => reader.ReadInt32();

    public long ReadLongOrThrow() => reader.ReadInt64();

    public ulong ReadULongOrThrow() => reader.ReadUInt64();

    public float ReadSingleOrThrow() => reader.ReadSingle();

    public double ReadDoubleOrThrow() => reader.ReadDouble();

    public string ReadStringOrThrow() => reader.ReadString();

    public byte[] ReadBytesOrThrow(int allowedLength) => ReadArrayOrThrow<byte>(allowedLength);

    public ushort[] ReadUShortsOrThrow(int allowedLength) => ReadArrayOrThrow<ushort>(allowedLength);

    public uint[] ReadUIntsOrThrow(int allowedLength) => ReadArrayOrThrow<uint>(allowedLength);

    public long[] ReadLongsOrThrow(int allowedLength) => ReadArrayOrThrow<long>(allowedLength);

    public ulong[] ReadULongsOrThrow(int allowedLength) => ReadArrayOrThrow<ulong>(allowedLength);

    public int[] ReadIntsOrThrow(int allowedLength, bool use16BitUnsigned) => use16BitUnsigned
        ? Array.ConvertAll(ReadUShortsOrThrow(allowedLength), value => (int)value)
        : ReadArrayOrThrow<int>(allowedLength);

    public string[] ReadStringsOrThrow(int allowedLength) => [.. Enumerable.Range(0, ReadCountOrThrow(allowedLength)).Select(_ => ReadStringOrThrow())];

    public T ReadPersistableOrThrow<T>(PersistenceSystem sourceSystem, object? parameter) where T : PersistableBase, new()
    {
        var value = new T();
        value.LoadOrThrow(this, sourceSystem, parameter);
        return value;
    }

    public T[] ReadPersistablesOrThrow<T>(int allowedLength, PersistenceSystem sourceSystem, object? parameter) where T : PersistableBase, new()
    {
        int count = reader.ReadInt32();
        if (count < 0 || count > allowedLength || count > BytesLeft)
            throw InvalidPersistedDataException.Invalid;

        return [.. Enumerable.Range(0, count).Select(_ => ReadPersistableOrThrow<T>(sourceSystem, parameter))];
    }

    public T[] ReadArrayOrThrow<T>(int allowedLength = int.MaxValue) where T : unmanaged
    {
        var values = new T[ReadCountOrThrow(allowedLength, Unsafe.SizeOf<T>())];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    /// <summary>The count of items that follow, each of at least <paramref name="itemSize"/> bytes. A negative one counts as 0.</summary>
    public int ReadCountOrThrow(int allowedLength = int.MaxValue, int itemSize = 1)
    {
        int count = Math.Max(0, reader.ReadInt32());
        return count <= allowedLength && (long)count * itemSize <= BytesLeft ? count : throw InvalidPersistedDataException.Invalid;
    }

    public void ThrowIfNotEndOfStream()
    {
        if (BytesLeft > 0)
            throw InvalidPersistedDataException.Invalid;
    }
}
