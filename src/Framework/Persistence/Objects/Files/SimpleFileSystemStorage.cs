using Tessmar.Host.Storage;
using Tessmar.MRE.Infrastructure;
using Tessmar.MRE.Threading;

namespace Tessmar.MRE.Persistence;

/// <summary>
/// Keeps each object as one file that holds exactly its block. The non-blocking forms use the files on workers, and encode on the
/// thread that the object allows. Every operation reports once, with its real outcome.
/// </summary>
public sealed class SimpleFileSystemStorage(Folder folder, PersistenceOptions persistenceOption)
{
    private readonly BytePersister persister = new(persistenceOption);

    public Result<SaveResults> SaveNoThrowBlocking(PersistableBase? source, StorageFile file) => Write(Encode(source), file);

    public DelayedValueWithCode<Result<SaveResults>> SaveNoThrow(PersistableBase? source, StorageFile file) => Delayed
        .Start(source is { SupportsAsyncExecution: false } ? ExecutionModes.MainThreadLater : ExecutionModes.AsynchronousLater, () => Encode(source))
        .Then(ExecutionModes.AsynchronousNow, block => Write(block, file));

    public Result<LoadResults, T> LoadNoThrowBlocking<T>(StorageFile file) where T : PersistableBase, new() => Decode<T>(Read(file));

    public DelayedValueWithCode<Result<LoadResults, T>> LoadNoThrow<T>(StorageFile file) where T : PersistableBase, new() => Delayed
        .Start(ExecutionModes.AsynchronousLater, () => Read(file))
        .Then(PersistableBase.GetExecutionModeStatic<T>(nowIfPossible: true), Decode<T>);

    public Result<LoadResults, T> BinaryLoadNoThrowBlocking<T>(byte[] block) where T : PersistableBase, new()
    {
        Result<T> loaded = persister.LoadNoThrow<T>(block, PersistenceSystem.LocalDisk);
        return new Result<LoadResults, T>(loaded.Success ? LoadResults.Okay : LoadResults.FailedInvalidData, loaded.Value, loaded.Exception);
    }

    public DelayedValueWithCode<Result<LoadResults, T>> BinaryLoadNoThrow<T>(byte[] block, ExecutionModes? mode = null) where T : PersistableBase, new() =>
        Delayed.Start(mode ?? PersistableBase.GetExecutionModeStatic<T>(nowIfPossible: true), () => BinaryLoadNoThrowBlocking<T>(block));

    private Result<byte[]> Encode(PersistableBase? source) => persister.SaveNoThrow(source, PersistenceSystem.LocalDisk);

    private Result<LoadResults, T> Decode<T>(Result<byte[]> block) where T : PersistableBase, new() => block.Success
        ? BinaryLoadNoThrowBlocking<T>(block.Value)
        : new Result<LoadResults, T>(LoadResults.FailedNoData, null, block.Exception);

    private Result<byte[]> Read(StorageFile file) => Attempt.Get(() => File.ReadAllBytes(folder.GetFullPathForFilename(file)));

    private Result<SaveResults> Write(Result<byte[]> block, StorageFile file)
    {
        if (block.Value is null or [])
            return new Result<SaveResults>(SaveResults.FailedBinary, block.Exception);

        Result written = TryOnce() is { Success: true } first ? first : TryOnce();
        return new Result<SaveResults>(written.Success ? SaveResults.Okay : SaveResults.FailedWriteFile, written.Exception);

        Result TryOnce() => Attempt.Run(() => AtomicFile.Write(folder.GetFullPathForFilename(file), block.Value));
    }
}
