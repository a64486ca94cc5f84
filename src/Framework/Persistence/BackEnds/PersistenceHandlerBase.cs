using TessmarV2.Persistence.OwnType;
using TessmarV2.Singleton;

namespace TessmarV2.Persistence;

/// <summary>A back end: a singleton that hands its work to a helper.</summary>
public abstract class PersistenceHandlerBase<T> : Singleton<T>, IPersistenceHandler where T : Component, new()
{
    public PersistenceSettings? Settings => PersistenceHelper.Settings;

    private protected abstract PersistenceHelperBase PersistenceHelper { get; }

    public void RegisterSettings(PersistenceSettings settings) => PersistenceHelper.Settings = settings;

    public PersistenceResult SaveOwnType(string fileId, string tagId, OwnTypeData value, PersistencePurpose purpose) =>
        PersistenceHelper.SaveOwnType(fileId, tagId, value, purpose);

    public PersistenceResult LoadOwnType<TRecord>(string fileId, string tagId, out TRecord? result) where TRecord : OwnTypeData, new() =>
        PersistenceHelper.LoadOwnType(fileId, tagId, out result);

    public bool Exists(string fileId, string? tagId = null) => PersistenceHelper.Exists(fileId, tagId);

    public void Delete(string fileId, string? tagId = null) => PersistenceHelper.Delete(fileId, tagId);

    public bool Rename(string fileIdOld, string fileIdNew) => PersistenceHelper.Rename(fileIdOld, fileIdNew);

    public bool DeleteAll() => PersistenceHelper.DeleteAll();

    public virtual bool StartSave() => true;

    public virtual bool EndSave() => true;

    public virtual bool StartLoad() => true;
}
