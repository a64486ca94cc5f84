using System.Collections;

namespace TessmarV2.Persistence.Stores;

/// <summary>
/// The inside of a save file: a count of tags, then each tag with a count of values. A value is its kind's code and its bytes; an
/// array is the code with the top bit set, a count and that many values; none is a zero.
/// </summary>
internal static class SaveFileBody
{
    private const byte None = 0;
    private const byte ArrayFlag = 0x80;

    public static byte[] Write(TaggedValues tags)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(tags.Count);
        foreach ((string tag, IReadOnlyList<object?> values) in tags)
        {
            writer.Write(tag);
            WriteValues(writer, values.Count, values);
        }

        return stream.ToArray();
    }

    public static TaggedValues Read(byte[] body)
    {
        using var reader = new BinaryReader(new MemoryStream(body));
        TaggedValues tags = [];
        for (int left = ReadCount(reader); left > 0; left--)
            tags[reader.ReadString()] = [.. Enumerable.Range(0, ReadCount(reader)).Select(_ => ReadValue(reader, mayBeArray: true))];
        return tags;
    }

    private static void WriteValues(BinaryWriter writer, int count, IEnumerable values)
    {
        writer.Write(count);
        foreach (object? value in values)
            WriteValue(writer, value);
    }

    private static void WriteValue(BinaryWriter writer, object? value)
    {
        if (value is null)
        {
            writer.Write(None);
            return;
        }

        var kind = ValueKind.For(value);
        writer.Write(value is Array ? (byte)(kind.Code | ArrayFlag) : kind.Code);
        if (value is Array items)
            WriteValues(writer, items.Length, items);
        else
            kind.Write(writer, value);
    }

    private static object? ReadValue(BinaryReader reader, bool mayBeArray)
    {
        byte code = reader.ReadByte();
        if (code == None)
            return null;
        if (code < ArrayFlag || !mayBeArray)
            return ValueKind.FromCode(code).Read(reader);

        var items = Array.CreateInstance(ValueKind.FromCode(code - ArrayFlag).Type, ReadCount(reader));
        for (int index = 0; index < items.Length; index++)
            items.SetValue(ReadValue(reader, mayBeArray: false), index);
        return items;
    }

    private static int ReadCount(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        return count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position ? count : throw new InvalidDataException();
    }
}
