/*
 * Serializes files, tags and values into the graph that BlobReader walks. WriteGraph emits the
 * header and the root list, then runs the queued actions until none is left, and closes with the
 * end record. Refer links the two phases: it writes a reference with a new id and queues the
 * writing of its target, which may queue more in turn. Ids, described classes and pending targets
 * are state of one graph, so each call of Write uses a new instance. Nothing is sought back or
 * patched, so the order of the calls is the order of the bytes.
 */
using System.Formats.Nrbf;

namespace TessmarV2.Persistence.Stores;

/// <summary>
/// Writes the one object graph that a blob holds, in the binary remoting format (MS-NRBF): a list of (file id, list of (tag id, queue
/// of values)). Lists, queues and arrays are written as references and follow later, as the format demands.
/// </summary>
internal sealed class BlobWriter
{
    private const string Library = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const int RootId = 1;

    private static readonly string TagPair = PairOf("System.Object");
    /// <summary>
    /// Must stay below TagPair, since static fields are initialized in the order of their text.
    /// </summary>
    private static readonly string FilePair = PairOf(ListOf(TagPair));

    private readonly BinaryWriter writer;
    private readonly Queue<Action> referenced = new();
    /// <summary>
    /// Maps a class name to the id of the object that carried its description.
    /// </summary>
    private readonly Dictionary<string, int> describedClasses = [];
    /// <summary>
    /// Starts at the root's id, so the first id handed out is 2.
    /// </summary>
    private int lastId = RootId;

    private BlobWriter(BinaryWriter writer) => this.writer = writer;

    /// <summary>How the format tells a member's type.</summary>
    private enum MemberKind : byte
    {
        /// <summary>
        /// These numbers go into the stream as bytes, so they cannot be renumbered.
        /// </summary>
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        ObjectArray = 5,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(Dictionary<string, TaggedValues> files)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        new BlobWriter(writer).WriteGraph(files);
        return stream.ToArray();
    }

    private static string ListOf(string item) => $"System.Collections.Generic.List`1[[{item}, {Library}]]";

    private static string PairOf(string value) => $"System.Collections.Generic.KeyValuePair`2[[System.String, {Library}],[{value}, {Library}]]";

    private static Member Counter(string name) => new(name, MemberKind.Primitive, Primitive: ValueKind.Int);

    private void WriteGraph(Dictionary<string, TaggedValues> files)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        // Both levels share WritePairs. The outer pairs hold lists of tag pairs; the inner ones
        // hold queues, declared as plain objects to agree with the type named in TagPair.
        WritePairs(RootId, FilePair, new Member("value", MemberKind.SystemClass, ListOf(TagPair)), files, (id, tags) =>
            WritePairs(id, TagPair, new Member("value", MemberKind.Object), tags, WriteQueue));
        while (referenced.TryDequeue(out Action? writeNext))
            writeNext();
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WritePairs<T>(int id, string pairClass, Member valueMember, Dictionary<string, T> pairs, Action<int, T> writeValue) =>
        WriteList(id, pairClass, new Member("_items", MemberKind.SystemClass, pairClass + "[]"), pairs.Count, arrayId =>
        {
            const byte SingleDimension = 0;
            Begin(SerializationRecordType.BinaryArray, arrayId);
            writer.Write(SingleDimension);
            // The rank, then the length of its one dimension.
            WriteInts(1, pairs.Count);
            writer.Write((byte)MemberKind.SystemClass);
            writer.Write(pairClass);
            foreach ((string key, T value) in pairs)
            {
                // A negative id marks a value type that nothing refers to.
                BeginClass(-++lastId, pairClass, new Member("key", MemberKind.String), valueMember);
                // Values follow in the order in which BeginClass was given the members: the key in
                // place, then a reference to the value.
                WriteValue(key);
                Refer(valueId => writeValue(valueId, value));
            }
        });

    private void WriteQueue(int id, IReadOnlyList<object?> values)
    {
        BeginClass(
            id, $"System.Collections.Generic.Queue`1[[System.Object, {Library}]]",
            new Member("_array", MemberKind.ObjectArray), Counter("_head"), Counter("_tail"), Counter("_size"), Counter("_version"));
        Refer(arrayId =>
        {
            Begin(SerializationRecordType.ArraySingleObject, arrayId, values.Count);
            foreach (object? value in values)
                WriteValue(value);
        });
        // Head, tail, size and version. The array has no spare slot, so the tail has wrapped:
        // after 3 values in 3 slots the next index is 3 % 3 = 0.
        WriteInts(0, 0, values.Count, 0);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                writer.Write(text);
                break;
            // Must come before the Array case, which would match texts as well and write them as a
            // primitive array.
            case string?[] texts:
                Refer(id => WriteTexts(id, texts));
                break;
            case Array numbers:
                Refer(id => WriteNumbers(id, numbers, ValueKind.For(numbers)));
                break;
            default:
                // The slot is declared as an object, so each value carries its own type code.
                // WriteNumbers writes the code once for a whole array.
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                writer.Write(ValueKind.For(value).Code);
                ValueKind.For(value).Write(writer, value);
                break;
        }
    }

    private void WriteTexts(int id, string?[] texts) =>
        WriteList(id, "System.String", new Member("_items", MemberKind.StringArray), texts.Length, arrayId =>
        {
            Begin(SerializationRecordType.ArraySingleString, arrayId, texts.Length);
            // Going through WriteValue turns a null entry into a null record and gives each text
            // an id of its own.
            Array.ForEach(texts, WriteValue);
        });

    private void WriteNumbers(int id, Array numbers, ValueKind kind) =>
        WriteList(id, kind.Type.FullName!, new Member("_items", MemberKind.PrimitiveArray, Primitive: kind), numbers.Length, arrayId =>
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, arrayId, numbers.Length);
            writer.Write(kind.Code);
            foreach (object number in numbers)
                kind.Write(writer, number);
        });

    /// <summary>
    /// Writes a list as its class, a reference to its array, the size and a version of 0. The array
    /// that writeArray emits must hold exactly count items, because the size is written here, ahead
    /// of it.
    /// </summary>
    private void WriteList(int id, string itemClass, Member items, int count, Action<int> writeArray)
    {
        BeginClass(id, ListOf(itemClass), items, Counter("_size"), Counter("_version"));
        Refer(writeArray);
        WriteInts(count, 0);
    }

    private void Refer(Action<int> writeTarget)
    {
        // Kept in a local for the queued action, because lastId will have moved on by the time
        // that runs.
        int id = ++lastId;
        Begin(SerializationRecordType.MemberReference, id);
        referenced.Enqueue(() => writeTarget(id));
    }

    /// <summary>Only the first object of a class describes it; the others point to that one.</summary>
    private void BeginClass(int id, string name, params Member[] members)
    {
        // On a repeat, TryAdd leaves the first id in place, and that id is written after the
        // object's own. It is negative for pairs. This relies on a name being used with the same
        // members each time.
        if (!describedClasses.TryAdd(name, id))
        {
            Begin(SerializationRecordType.ClassWithId, id, describedClasses[name]);
            return;
        }

        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        writer.Write(name);
        writer.Write(members.Length);
        // All names come first, then all kinds, then the extra type details. For a queue that is
        // five names, five kind bytes and four primitive codes, as its object array has no
        // details.
        Array.ForEach(members, member => writer.Write(member.Name));
        Array.ForEach(members, member => writer.Write((byte)member.Kind));
        foreach (Member member in members)
        {
            if (member.Class is not null)
                writer.Write(member.Class);
            else if (member.Primitive is not null)
                writer.Write(member.Primitive.Code);
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        writer.Write((byte)record);
        WriteInts(numbers);
    }

    private void WriteInts(params ReadOnlySpan<int> numbers)
    {
        foreach (int number in numbers)
            writer.Write(number);
    }

    /// <summary>
    /// Class goes with SystemClass, and Primitive with Primitive and PrimitiveArray. The other
    /// kinds leave both null, so that no detail is written for them.
    /// </summary>
    private sealed record Member(string Name, MemberKind Kind, string? Class = null, ValueKind? Primitive = null);
}
