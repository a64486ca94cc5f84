namespace TessmarV2.Persistence.OwnType;

/// <summary>
/// The values of one record, nested records in line, on their way to or from a back end. Every value keeps its kind, and a read of
/// another kind fails. Lists are copied both ways, so stored values never change and may be read on any thread.
/// </summary>
public sealed class OwnTypeCarrier
{
    private readonly List<object?> values;
    private int position;

    private OwnTypeCarrier(List<object?> values) => this.values = values;

    /// <summary>The outer record's layout version, handed down to nested records that have none of their own.</summary>
    public int? OuterVersion { get; set; }

    public static IReadOnlyList<object?> WriteToMemory(OwnTypeData record, PersistencePurpose purpose)
    {
        var carrier = new OwnTypeCarrier([]);
        carrier.WriteOwnType(record, purpose);
        return carrier.values;
    }

    public static T ReadFromMemory<T>(IEnumerable<object?> values) where T : OwnTypeData, new() =>
        new OwnTypeCarrier([.. values]).ReadOwnType<T>();

    public void WriteBool(bool value) => values.Add(value);

    public void WriteByte(byte value) => values.Add(value);

    public void WriteInt(int value) => values.Add(value);

    public void WriteLong(long value) => values.Add(value);

    public void WriteULong(ulong value) => values.Add(value);

    public void WriteFloat(float value) => values.Add(value);

    public void WriteString(string? value) => values.Add(value);

    public void WriteBools(IEnumerable<bool>? list) => values.Add(list?.ToArray());

    public void WriteBytes(IEnumerable<byte>? list) => values.Add(list?.ToArray());

    public void WriteInts(IEnumerable<int>? list) => values.Add(list?.ToArray());

    public void WriteLongs(IEnumerable<long>? list) => values.Add(list?.ToArray());

    public void WriteULongs(IEnumerable<ulong>? list) => values.Add(list?.ToArray());

    public void WriteFloats(IEnumerable<float>? list) => values.Add(list?.ToArray());

    public void WriteStrings(IEnumerable<string>? list) => values.Add(list?.ToArray());

    public void WriteOwnType(OwnTypeData record, PersistencePurpose purpose)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.Write(this, purpose);
    }

    /// <summary>A missing list is written as an empty one.</summary>
    public void WriteOwnTypes(IReadOnlyCollection<OwnTypeData>? records, PersistencePurpose purpose)
    {
        WriteInt(records?.Count ?? 0);
        foreach (OwnTypeData record in records ?? [])
            WriteOwnType(record, purpose);
    }

    public bool ReadBool() => Take<bool>();

    public byte ReadByte() => Take<byte>();

    public int ReadInt() => Take<int>();

    public long ReadLong() => Take<long>();

    public ulong ReadULong() => Take<ulong>();

    public float ReadFloat() => Take<float>();

    public string? ReadString() => TakeOrNone<string>();

    public List<bool>? ReadBools() => TakeOrNone<bool[]>()?.ToList();

    public List<byte>? ReadBytes() => TakeOrNone<byte[]>()?.ToList();

    public List<int>? ReadInts() => TakeOrNone<int[]>()?.ToList();

    public List<long>? ReadLongs() => TakeOrNone<long[]>()?.ToList();

    public List<ulong>? ReadULongs() => TakeOrNone<ulong[]>()?.ToList();

    public List<float>? ReadFloats() => TakeOrNone<float[]>()?.ToList();

    public List<string>? ReadStrings() => TakeOrNone<string[]>()?.ToList();

    public T ReadOwnType<T>() where T : OwnTypeData, new() => OwnTypeData.Read<T>(this);

    public List<T> ReadOwnTypes<T>() where T : OwnTypeData, new()
    {
        int count = ReadInt();
        if (count < 0 || count > values.Count - position)
            throw new InvalidDataException();

        return [.. Enumerable.Range(0, count).Select(_ => ReadOwnType<T>())];
    }

    private object? Next() => position < values.Count ? values[position++] : throw new InvalidDataException();

    private T Take<T>() where T : struct => Next() is T value ? value : throw new InvalidDataException();

    // The exact type is compared because the runtime lets a long[] pass for a ulong[].
    private T? TakeOrNone<T>() where T : class =>
        Next() is not { } value ? null : value.GetType() == typeof(T) ? (T)value : throw new InvalidDataException();
}
