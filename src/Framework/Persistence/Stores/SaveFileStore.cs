using Tessmar.Host.Storage;

namespace TessmarV2.Persistence.Stores;

/// <summary>Files of tagged records in one folder. A file is replaced whole or not at all, and damage to it is always noticed.</summary>
internal sealed class SaveFileStore(string folder, string password)
{
    private const int MaxFileLength = 64 << 20;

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

    private void Write(string fileId, TaggedValues tags) => AtomicFile.Write(PathOf(fileId), SaveFileSeal.Seal(SaveFileBody.Write(tags), password));

    private TaggedValues Read(string fileId)
    {
        var file = new FileInfo(PathOf(fileId));
        if (!file.Exists)
            return [];
        if (file.Length > MaxFileLength)
            throw new InvalidDataException();

        return SaveFileBody.Read(SaveFileSeal.Open(File.ReadAllBytes(file.FullName), password));
    }
}
