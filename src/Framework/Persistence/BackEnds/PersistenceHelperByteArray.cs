using TessmarV2.Persistence.Stores;

namespace TessmarV2.Persistence;

/// <summary>Works on records in memory, for the byte-blob and the preferences back ends.</summary>
internal sealed class PersistenceHelperByteArray : PersistenceHelperBase
{
    private Dictionary<string, TaggedValues> files = [];

    /// <summary>Stored values never change, so copying the two levels of tables is enough.</summary>
    public Dictionary<string, TaggedValues> Snapshot() =>
        files.Where(file => file.Value.Count > 0).ToDictionary(file => file.Key, file => new TaggedValues(file.Value));

    public byte[]? ExtractBytes(Dictionary<string, TaggedValues> snapshot)
    {
        try
        {
            byte[] graph = BlobWriter.Write(snapshot);

            // Such a blob would be sent or kept as a backup, and refused when it is restored.
            if (graph.Length > BlobReader.MaxLength)
                throw new IOException($"A blob of {graph.Length} bytes would be too large to be read again.");

            return Gzip.Compress(graph);
        }
        catch (Exception error)
        {
            LogError("Error extracting bytes", error);
            return null;
        }
    }

    public bool InjectBytes(byte[]? bytes)
    {
        files = [];
        try
        {
            if (bytes is not null && Gzip.Decompress(bytes, BlobReader.MaxLength) is { Length: > 0 } graph)
                files = BlobReader.Read(graph);
            return true;
        }
        catch (Exception error)
        {
            LogError($"Error injecting bytes with length {bytes?.Length}", error);
            return false;
        }
    }

    public override bool Exists(string fileId, string? tagId) =>
        files.TryGetValue(fileId, out TaggedValues? tags) && (string.IsNullOrEmpty(tagId) || tags.ContainsKey(tagId));

    public override void Delete(string fileId, string? tagId)
    {
        if (string.IsNullOrEmpty(tagId))
            files.Remove(fileId);
        else
            files.GetValueOrDefault(fileId)?.Remove(tagId);
    }

    public override bool Rename(string fileIdOld, string fileIdNew)
    {
        if (!files.Remove(fileIdOld, out TaggedValues? tags))
            return false;

        files[fileIdNew] = tags;
        return true;
    }

    public override bool DeleteAll()
    {
        files.Clear();
        return true;
    }

    protected override string GetPath(string fileId, string tagId) => $"{fileId}/{tagId}";

    protected override void Store(string fileId, string tagId, Type recordType, IReadOnlyList<object?> values)
    {
        files.TryAdd(fileId, []);
        files[fileId][tagId] = values;
    }

    protected override IReadOnlyList<object?>? Fetch(string fileId, string tagId, Type recordType) =>
        files.GetValueOrDefault(fileId)?.GetValueOrDefault(tagId);
}
