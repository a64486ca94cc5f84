namespace Tessmar.MRE.Persistence;

/// <summary>How saving an object to its file ended.</summary>
public enum SaveResults
{
    UnknownFailed,
    Okay,
    FailedBinary,
    FailedCopyBakToBak2,
    FailedCopyFileToBak,
    FailedWriteFile,
    FailedWriteServer,
    Skipped,
}
