namespace TessmarV2.Persistence;

/// <summary>Why a record is written; some values do not leave the device.</summary>
public enum PersistencePurpose
{
    Unknown,
    LocalDisk,
    Cloud,
    OwnServer,
    OwnServerForSupport,
    InternalStorage,
}
