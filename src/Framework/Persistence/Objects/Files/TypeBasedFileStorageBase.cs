using Tessmar.MRE.Infrastructure;
using Tessmar.MRE.Threading;

namespace Tessmar.MRE.Persistence;

/// <summary>A folder of objects of one type, each in a file named by its identifier.</summary>
public abstract class TypeBasedFileStorageBase(Folder folder, string extension, PersistenceOptions persistenceOption, ErrorUseCases useCase)
{
    private readonly SimpleFileSystemStorage persister = new(folder, persistenceOption);

    public Result<bool> ExistsNoThrow(string identifier) => PathOf(identifier).Then(FileSystemHelper.ExistsNoThrow);

    public Result DeleteNoThrow(string identifier) =>
        PathOf(identifier) is var path && path.Success ? FileSystemHelper.DeleteNoThrow(path.Value) : new Result(path.Exception);

    protected Result SaveRecordBlocking(PersistableBase record, string identifier) => Outcome(persister.SaveNoThrowBlocking(record, FileOf(identifier)));

    protected DelayedValue<Result> SaveRecord(PersistableBase record, string identifier) =>
        persister.SaveNoThrow(record, FileOf(identifier)).Then(ExecutionModes.AsynchronousNow, Outcome);

    protected Result<T> LoadRecordBlocking<TRecord, T>(string identifier, Func<TRecord, Result<T>> unpack) where TRecord : PersistableBase, new() =>
        Unpack(persister.LoadNoThrowBlocking<TRecord>(FileOf(identifier)), unpack);

    /// <summary>The record is unpacked on the main thread.</summary>
    protected DelayedValue<Result<T>> LoadRecord<TRecord, T>(string identifier, Func<TRecord, Result<T>> unpack) where TRecord : PersistableBase, new() =>
        persister.LoadNoThrow<TRecord>(FileOf(identifier)).Then(ExecutionModes.MainThreadNow, loaded => Unpack(loaded, unpack));

    protected Result<T> Failure<T>(string text) => new(new ResultException(text, useCase));

    private static Result<T> Unpack<TRecord, T>(Result<LoadResults, TRecord> loaded, Func<TRecord, Result<T>> unpack) =>
        loaded.Success ? unpack(loaded.Value2!) : new Result<T>(loaded.Exception);

    private Result Outcome(Result<SaveResults> saved) => saved is { Success: true, Value: not SaveResults.Okay }
        ? new Result(new ResultException($"error: {saved.Value}", useCase))
        : new Result(saved.Exception);

    private StorageFile FileOf(string identifier) => new(identifier, extension);

    private Result<string> PathOf(string identifier) => Attempt.Get(() => folder.GetFullPathForFilename(FileOf(identifier)), useCase);
}
