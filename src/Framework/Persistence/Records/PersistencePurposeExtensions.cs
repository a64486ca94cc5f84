/*
 * Separates the cloud and both own-server purposes from the rest; Unknown, LocalDisk and
 * InternalStorage give false.
 */
namespace TessmarV2.Persistence;

/// <summary>What follows from a purpose.</summary>
public static class PersistencePurposeExtensions
{
    public static bool IsBackedByBytes(this PersistencePurpose purpose) =>
        purpose is PersistencePurpose.Cloud or PersistencePurpose.OwnServer or PersistencePurpose.OwnServerForSupport;
}
