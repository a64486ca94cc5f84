/*
 * Turns a serialized graph into files, tags and values by walking the records that NrbfDecoder
 * yields. Read checks the root, then ReadFiles unwraps the outer list of pairs, the inner lists of
 * pairs and the queues, down to single values or lists of them. Arrays are fetched through
 * ReadArray, which draws on a budget held by the instance, so each graph gets a new reader. A root
 * of another class gives an empty result, while a wrong class further down throws
 * InvalidDataException.
 */
using System.Formats.Nrbf;

namespace TessmarV2.Persistence.Stores;

/// <summary>
/// Reads what <see cref="BlobWriter"/> writes. Blobs come from strangers, so this takes only data: it creates no type that the input
/// names, goes no deeper than the one known shape, and stops at a total count of items, however often they are referred to.
/// </summary>
internal sealed class BlobReader
{
    /// <summary>The most bytes a blob may unzip to.</summary>
    public const int MaxLength = 16 << 20;

    private const string ListClass = "System.Collections.Generic.List`1";
    private const string QueueClass = "System.Collections.Generic.Queue`1";
    private const string PairClass = "System.Collections.Generic.KeyValuePair`2";

    /// <summary>
    /// Lowered by the full length of an array at each read: one of 1,000 items could be read 2,000
    /// times at most.
    /// </summary>
    private int itemsLeft = 2_000_000;

    /// <summary>A sound graph of another shape gives no files.</summary>
    public static Dictionary<string, TaggedValues> Read(byte[] graph)
    {
        SerializationRecord root = NrbfDecoder.Decode(new MemoryStream(graph));
        // The prefix reaches into the first type argument, so a list of anything but pairs gives
        // the empty result too.
        return Is(root, ListClass + "[[" + PairClass) ? new BlobReader().ReadFiles(root) : [];
    }

    /// <summary>
    /// Compares only the start, because the type arguments follow the class name.
    /// </summary>
    private static bool Is(SerializationRecord? record, string name) =>
        record is ClassRecord && record.TypeName.FullName.StartsWith(name, StringComparison.Ordinal);

    private static ClassRecord As(SerializationRecord? record, string name) => Is(record, name) ? (ClassRecord)record! : throw new InvalidDataException();

    private Dictionary<string, TaggedValues> ReadFiles(SerializationRecord root)
    {
        Dictionary<string, TaggedValues> files = [];
        foreach ((string fileId, SerializationRecord? pairs) in ReadPairs(root))
        {
            TaggedValues tags = [];
            foreach ((string tagId, SerializationRecord? queue) in ReadPairs(pairs).Where(pair => pair.Value is not null))
                tags[tagId] = ReadQueue(As(queue, QueueClass));
            // A file whose tags all lack a queue is left out. A repeated tag id keeps its last
            // queue, but a repeated file id makes Add throw.
            if (tags.Count > 0)
                files.Add(fileId, tags);
        }

        return files;
    }

    private IEnumerable<(string Key, SerializationRecord? Value)> ReadPairs(SerializationRecord? list) =>
        ReadList<SerializationRecord?>(As(list, ListClass))
            .Select(record => As(record, PairClass))
            .Select(pair => (pair.GetString("key") ?? throw new InvalidDataException(), pair.GetSerializationRecord("value")));

    private object?[] ReadQueue(ClassRecord queue)
    {
        SerializationRecord?[] ring = ReadArray<SerializationRecord?>(queue, "_array");
        int head = queue.GetInt32("_head"), size = queue.GetInt32("_size");
        // With size capped at the ring's length, an empty ring yields no index, so the modulo
        // below never divides by zero.
        if (head < 0 || head > ring.Length || size < 0 || size > ring.Length)
            throw new InvalidDataException();

        // The queue may wrap: a ring of 4 with head 3 and size 2 gives slots 3 and 0.
        return [.. Enumerable.Range(head, size).Select(index => ReadValue(ring[index % ring.Length]))];
    }

    private object? ReadValue(SerializationRecord? record) => record switch
    {
        null => null,
        PrimitiveTypeRecord { Value: bool or byte or int or long or ulong or float or string } primitive => primitive.Value,
        _ => ReadValueList(As(record, ListClass)),
    };

    /// <summary>
    /// The array's item type picks the list type. Whatever matches no case is tried as strings, and
    /// ReadArray throws if it is not.
    /// </summary>
    private Array ReadValueList(ClassRecord list) => list.GetArrayRecord("_items") switch
    {
        SZArrayRecord<bool> => ReadList<bool>(list),
        SZArrayRecord<byte> => ReadList<byte>(list),
        SZArrayRecord<int> => ReadList<int>(list),
        SZArrayRecord<long> => ReadList<long>(list),
        SZArrayRecord<ulong> => ReadList<ulong>(list),
        SZArrayRecord<float> => ReadList<float>(list),
        _ => ReadList<string>(list),
    };

    private T[] ReadList<T>(ClassRecord list)
    {
        T[] items = ReadArray<T>(list, "_items");
        int size = list.GetInt32("_size");
        // The array may have spare slots at its end: 4 slots with a size of 3 give 3 items.
        return size >= 0 && size <= items.Length ? items[..size] : throw new InvalidDataException();
    }

    private T[] ReadArray<T>(ClassRecord owner, string member)
    {
        // The length is checked before GetArray allocates that many items.
        if (owner.GetArrayRecord(member) is not SZArrayRecord<T> array || array.Length > itemsLeft)
            throw new InvalidDataException();

        itemsLeft -= array.Length;
        return array.GetArray()!;
    }
}
