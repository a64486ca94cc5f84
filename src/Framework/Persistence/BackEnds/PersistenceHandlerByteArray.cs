using TessmarV2.Threading;

namespace TessmarV2.Persistence;

/// <summary>
/// Keeps records in memory and turns them into one blob and back: the form in which games, tanks and gifts travel. Extract the
/// bytes after saving; inject them before loading.
/// </summary>
public sealed class PersistenceHandlerByteArray : PersistenceHandlerBase<PersistenceHandlerByteArray>
{
    private readonly PersistenceHelperByteArray helper = new();

    private protected override PersistenceHelperBase PersistenceHelper => helper;

    public override bool StartSave() => DeleteAll();

    /// <summary>None on failure.</summary>
    public byte[]? ExtractBytes() => helper.ExtractBytes(helper.Snapshot());

    /// <summary>Encodes what is stored now on a worker, and answers on the main thread. The store is free for other use at once.</summary>
    public void ExtractBytesThreaded(Action<byte[]?>? callback)
    {
        var snapshot = helper.Snapshot();
        ThreadingHandler.Instance.ExecuteAsync(() => helper.ExtractBytes(snapshot), bytes => callback?.Invoke(bytes), runPostActionOnMainThread: true);
    }

    /// <summary>Replaces everything stored. After a failure nothing is stored.</summary>
    public bool InjectBytes(byte[]? bytes) => helper.InjectBytes(bytes);
}
