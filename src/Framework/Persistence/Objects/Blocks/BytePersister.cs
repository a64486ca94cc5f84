using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>Turns an object into a block and back.</summary>
public sealed class BytePersister(PersistenceOptions persistenceOption)
{
    private static ResultException EmptyInput => new("empty input", ErrorUseCases.IO);

    public Result<byte[]> SaveNoThrow(PersistableBase? source, PersistenceSystem targetSystem) => Attempt.Chain(() =>
    {
        using var helper = new PersistableSaveHelper();
        Result saved = source?.SaveNoThrow(helper, targetSystem) ?? new Result(EmptyInput);
        return saved.Success ? new Result<byte[]>(helper.GetBytes(persistenceOption)) : new Result<byte[]>(saved.Exception);
    });

    public Result<T> LoadNoThrow<T>(byte[]? block, PersistenceSystem sourceSystem) where T : PersistableBase, new() => Attempt.Chain(() =>
    {
        if (block is null or [])
            return new Result<T>(EmptyInput);

        using var helper = new PersistableLoadHelper(block, persistenceOption);
        var target = new T();
        Result loaded = target.LoadNoThrow(helper, sourceSystem, parameter: null);
        return loaded.Success ? new Result<T>(target) : new Result<T>(loaded.Exception);
    });
}
