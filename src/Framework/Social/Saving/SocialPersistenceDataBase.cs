using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.Social;

/// <summary>The saved state of one network.</summary>
public abstract class SocialPersistenceDataBase : OwnTypeData
{
    protected const byte CurrentVersion = 0;

    /// <summary>Only the local save binds a slot for automatic backups, or a game restored elsewhere would write to it too.</summary>
    public static bool StoreAutoSaveInformation(PersistencePurpose purpose) => purpose == PersistencePurpose.LocalDisk;
}
