/*
 * Exercises a write queue whose writer callback the tests hold at a gate. The callback signals
 * started, waits for released and only then records the path and text, so a test can queue, look
 * up or forget files while one write is known to be in progress. Each test opens the gate before
 * it compares what was recorded.
 */
using System.Collections.Concurrent;
using Tessmar.Host.Storage;

namespace Marindel.Tests.Host.Storage;

public sealed class QueuedFilesTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim started = new(), released = new();
    private readonly ConcurrentQueue<(string Path, string Text)> written = [];
    private readonly QueuedFiles<string> files;

    public QueuedFilesTests() => files = new QueuedFiles<string>((path, text) =>
    {
        started.Set();
        Assert.True(released.Wait(Patience));
        written.Enqueue((path, text));
    });

    [Fact]
    public void TheLatestContentsStandForAFileUntilTheyAreWritten()
    {
        files.Write("a", "first");
        Assert.True(started.Wait(Patience));
        files.Write("a", "second");
        // Nothing has begun writing "b", so its second text replaces the first. "a" is already in
        // the callback, so both of its texts get written.
        files.Write("b", "other");
        files.Write("b", "latest");

        Assert.True(files.TryGetQueued("a", out string queued));
        Assert.Equal("second", queued);
        released.Set();
        files.Flush();

        Assert.Equal<(string, string)>([("a", "first"), ("a", "second"), ("b", "latest")], written);
        Assert.False(files.TryGetQueued("a", out _));
    }

    [Fact]
    public async Task AForgottenFileIsNotWrittenAndForgettingWaitsForTheOneBeingWritten()
    {
        files.Write("a", "being written");
        Assert.True(started.Wait(Patience));
        files.Write("b", "queued");

        files.Forget("b");
        Assert.False(files.TryGetQueued("b", out _));
        Task forgetting = Task.Run(() => files.Forget("a"));
        // The delay finishing first shows that Forget is still blocked by the write held at the
        // gate.
        Assert.NotSame(forgetting, await Task.WhenAny(forgetting, Task.Delay(TimeSpan.FromMilliseconds(100))));

        released.Set();
        await forgetting.WaitAsync(Patience);
        Assert.Equal<(string, string)>([("a", "being written")], written);
        files.Write("b", "again");
        files.Flush();
        Assert.Equal(("b", "again"), written.Last());
    }

    public void Dispose()
    {
        // Opens the gate first, so that a test that failed early leaves no callback waiting during
        // disposal.
        released.Set();
        files.Dispose();
        started.Dispose();
        released.Dispose();
    }
}
