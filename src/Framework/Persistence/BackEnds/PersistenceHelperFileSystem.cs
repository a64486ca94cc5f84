using Tessmar.Host.Storage;
using TessmarV2.Persistence.Stores;

namespace TessmarV2.Persistence;

/// <summary>Works on the save-file store.</summary>
internal sealed class PersistenceHelperFileSystem : PersistenceHelperBase
{
    private SaveFileStore Files => new(UserFolders.Current.Data, Settings?.PasswordFileSystem ?? "");

    /// <summary>A file that is there but cannot be read counts as existing, so that nobody takes it for "no game yet".</summary>
    public override bool Exists(string fileId, string? tagId) =>
        Try("ExistsInternal", () => Files.Exists(fileId), onFailure: false)
        && (string.IsNullOrEmpty(tagId) || Try("ExistsInternal", () => Files.Load(fileId, tagId) is not null, onFailure: true));

    public override void Delete(string fileId, string? tagId) => Try("DeleteInternal", () => Files.Delete(fileId, tagId), onFailure: false);

    public override bool Rename(string fileIdOld, string fileIdNew) => Try("RenameInternal", () => Files.Rename(fileIdOld, fileIdNew), onFailure: false);

    public override bool DeleteAll() => false;

    protected override string GetPath(string fileId, string tagId) => $"{fileId}?tag={tagId}";

    protected override void Store(string fileId, string tagId, Type recordType, IReadOnlyList<object?> values)
    {
        RequireRegistered(recordType);
        Files.Save(fileId, tagId, values);
    }

    protected override IReadOnlyList<object?>? Fetch(string fileId, string tagId, Type recordType)
    {
        RequireRegistered(recordType);
        return Files.Load(fileId, tagId);
    }

    private void RequireRegistered(Type recordType)
    {
        if (Settings?.OwnTypes.Any(blank => blank.GetType() == recordType) != true)
            throw new InvalidOperationException($"{recordType.Name} is not among the record types of the persistence settings.");
    }

    private bool Try(string operation, Func<bool> action, bool onFailure)
    {
        try
        {
            return action();
        }
        catch (Exception error)
        {
            LogError(operation, error);
            return onFailure;
        }
    }
}
