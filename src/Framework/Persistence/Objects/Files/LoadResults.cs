namespace Tessmar.MRE.Persistence;

/// <summary>How loading an object from its file ended.</summary>
public enum LoadResults
{
    FailedUnknown,
    Okay,
    OkayLoadedBak,
    OkayLoadedBak2,
    FailedNoData,
    FailedInvalidData,
}
