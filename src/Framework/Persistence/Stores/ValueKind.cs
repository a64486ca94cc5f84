namespace TessmarV2.Persistence.Stores;

/// <summary>One of the kinds of value that a record can write, alone or as an array.</summary>
/// <param name="Code">What stands for the kind in a stream: its primitive type code in the remoting format.</param>
/// <param name="Type">The type of one value.</param>
/// <param name="Write">Writes one value.</param>
/// <param name="Read">Reads one value.</param>
internal sealed record ValueKind(byte Code, Type Type, Action<BinaryWriter, object> Write, Func<BinaryReader, object> Read)
{
    public static ValueKind Int { get; } = Of(8, (writer, value) => writer.Write(value), reader => reader.ReadInt32());

    public static IReadOnlyList<ValueKind> All { get; } =
    [
        Int,
        Of(1, (writer, value) => writer.Write(value), reader => reader.ReadBoolean()),
        Of(2, (writer, value) => writer.Write(value), reader => reader.ReadByte()),
        Of(9, (writer, value) => writer.Write(value), reader => reader.ReadInt64()),
        Of(11, (writer, value) => writer.Write(value), reader => reader.ReadSingle()),
        Of(16, (writer, value) => writer.Write(value), reader => reader.ReadUInt64()),
        Of(18, (writer, value) => writer.Write(value), reader => reader.ReadString()),
    ];

    private static Dictionary<Type, ValueKind> ByType { get; } = All.ToDictionary(kind => kind.Type);

    private static Dictionary<int, ValueKind> ByCode { get; } = All.ToDictionary(kind => (int)kind.Code);

    /// <summary>The kind of a value, or of an array's items.</summary>
    public static ValueKind For(object value) => ByType[value.GetType().GetElementType() ?? value.GetType()];

    public static ValueKind FromCode(int code) => ByCode.GetValueOrDefault(code) ?? throw new InvalidDataException();

    private static ValueKind Of<T>(byte code, Action<BinaryWriter, T> write, Func<BinaryReader, T> read) where T : notnull =>
        new(code, typeof(T), (writer, value) => write(writer, (T)value), reader => read(reader));
}
