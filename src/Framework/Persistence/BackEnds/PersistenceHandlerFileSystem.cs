namespace TessmarV2.Persistence;

/// <summary>Keeps records in files of the data folder. Each save is complete when it returns; <c>DeleteAll</c> is not supported.</summary>
public sealed class PersistenceHandlerFileSystem : PersistenceHandlerBase<PersistenceHandlerFileSystem>
{
    private protected override PersistenceHelperBase PersistenceHelper { get; } = new PersistenceHelperFileSystem();
}
