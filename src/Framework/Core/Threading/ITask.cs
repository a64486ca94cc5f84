namespace TessmarV2.Threading;

/// <summary>A handle of dispatched work.</summary>
public interface ITask
{
    /// <summary>True once the work has run or failed.</summary>
    bool Finished { get; }

    /// <summary>Blocks until the work has ended. The main thread must not wait for work that it has to run itself.</summary>
    void Wait();
}
