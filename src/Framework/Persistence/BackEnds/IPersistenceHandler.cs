using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Persistence;

/// <summary>
/// A place for records, each under a file id and a tag id. A save is <see cref="StartSave"/>, records, <see cref="EndSave"/>; a load
/// is <see cref="StartLoad"/>, records. Nothing here throws: failures are reported and answered.
/// </summary>
public interface IPersistenceHandler
{
    PersistenceResult SaveOwnType(string fileId, string tagId, OwnTypeData value, PersistencePurpose purpose);

    /// <summary>The record is none when the load fails.</summary>
    PersistenceResult LoadOwnType<T>(string fileId, string tagId, out T? result) where T : OwnTypeData, new();

    /// <summary>Without a tag it asks for the file.</summary>
    bool Exists(string fileId, string? tagId = null);

    /// <summary>Without a tag it removes the whole file.</summary>
    void Delete(string fileId, string? tagId = null);

    /// <summary>Replaces a file that has the new id.</summary>
    bool Rename(string fileIdOld, string fileIdNew);

    bool DeleteAll();

    bool StartSave();

    bool EndSave();

    bool StartLoad();
}
