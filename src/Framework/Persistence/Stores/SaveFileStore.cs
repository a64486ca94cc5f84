using Tessmar.Host.Storage;

namespace TessmarV2.Persistence.Stores;

/// <summary>Files of tagged records in one folder. A file is replaced whole or not at all, and damage to it is always noticed.</summary>
internal sealed class SaveFileStore(string folder, string password, int maxFileLength = SaveFileStore.DefaultMaxFileLength)
{
    public const int DefaultMaxFileLength = 64 << 20;

    public bool Exists(string fileId) => File.Exists(PathOf(fileId));

    public IReadOnlyList<object?>? Load(string fileId, string tagId) => Read(fileId).GetValueOrDefault(tagId);

    public void Save(string fileId, string tagId, IReadOnlyList<object?> values)
    {
        TaggedValues tags = Read(fileId);
        tags[tagId] = values;
        Write(fileId, tags);
    }

    /// <summary>False when there was nothing to delete.</summary>
    public bool Delete(string fileId, string? tagId)
    {
        if (!Exists(fileId))
            return false;

        TaggedValues tags = string.IsNullOrEmpty(tagId) ? [] : Read(fileId);
        if (!string.IsNullOrEmpty(tagId) && !tags.Remove(tagId))
            return false;

        if (tags.Count > 0)
            Write(fileId, tags);
        else
            File.Delete(PathOf(fileId));
        return true;
    }

    public bool Rename(string fileIdOld, string fileIdNew)
    {
        if (!Exists(fileIdOld))
            return false;

        File.Move(PathOf(fileIdOld), PathOf(fileIdNew), overwrite: true);
        return true;
    }

    private string PathOf(string fileId) => SafePath.Inside(folder, fileId);

    private void Write(string fileId, TaggedValues tags)
    {
        byte[] file = SaveFileSeal.Seal(SaveFileBody.Write(tags), password);

        // A file that could not be read again must not take the place of one that can.
        if (file.Length > maxFileLength)
            throw new IOException($"A file of {file.Length} bytes would be too large to be read again.");

        AtomicFile.Write(PathOf(fileId), file);
    }

    private TaggedValues Read(string fileId)
    {
        var file = new FileInfo(PathOf(fileId));
        if (!file.Exists)
            return [];
        if (file.Length > maxFileLength)
            throw new InvalidDataException();

        return SaveFileBody.Read(SaveFileSeal.Open(File.ReadAllBytes(file.FullName), password));
    }
}
