/*
 * Checks the two dispatchers that carry work to the main thread and the delayed values built on
 * such dispatching. Queued work runs only when a test lets frames or seconds pass, so most tests
 * append to one string and compare it between those steps. Work that throws is logged and must not
 * stop what is queued behind it, which is why such tests end by expecting that error.
 */
using Tessmar.MRE.Infrastructure;
using Tessmar.MRE.Threading;
using TessmarV2.Threading;

namespace Marindel.Tests.Framework.Core;

public sealed class DispatchTests : WorldTest
{
    private string calls = "";

    public DispatchTests()
    {
        // Reading the properties creates both dispatchers here, and the frame lets them start
        // before a test queues anything.
        _ = (Handler, Manager);
        Frames();
    }

    private static IThreadingHandler Handler => ThreadingHandler.Instance;

    private static ThreadingManager Manager => ThreadingManager.Instance;

    [Fact]
    public void QueuedWorkRunsInOrderAndWhatItQueuesWaitsAFrame()
    {
        // The outer action runs in the first frame and queues "c" only then, so "c" has to wait
        // for the second.
        Handler.ExecuteOnMainThread(() => Handler.ExecuteOnMainThread(Note("c"), false), false);
        var broken = Handler.ExecuteOnMainThread<int>(() => throw new InvalidOperationException("broken"), false);
        Handler.ExecuteOnMainThread(Note("b"), false);
        // With true the action may run at once on the main thread, so "a" comes before "b"
        // although it was passed last.
        Assert.True(Handler.ExecuteOnMainThread(Note("a"), true).Finished);

        Frames();
        // The failed call counts as finished too and leaves the default result, 0, so nobody waits
        // for it forever.
        Assert.Equal(("ab", true, 0), (calls, broken.Finished, broken.Result));
        Frames();
        Assert.Equal("abc", calls);
        ExpectError("broken");
    }

    [Fact]
    public void AWorkerHandsItsResultAndDelayedWorkToTheMainThread()
    {
        // Longer than waiting for the worker can last, since frames go on while a busy machine holds the worker back.
        const float Delay = 200;
        (bool Work, bool Post)? onMainThread = null;
        Handler.ExecuteAsync(
            () =>
            {
                // Queued from the worker, but the note itself runs on the main thread, once the
                // delay has passed.
                Handler.ExecuteOnMainThread(Note("late"), Delay);
                return Handler.IsOnMainThread;
            },
            work => onMainThread = (work, Handler.IsOnMainThread),
            runPostActionOnMainThread: true);
        Until(() => onMainThread is not null);

        Assert.Equal((false, true), onMainThread);
        Assert.Equal("", calls);
        Seconds(Delay + 0.1f);
        Assert.Equal("late", calls);
    }

    [Fact]
    public void BothOfTheManagersQueuesSurviveAnActionThatThrows()
    {
        // Queued with the longest delay first, so the order of the calls cannot pass for the order
        // of the delays. Between each pair of notes one action throws.
        foreach (var (name, delay) in new[] { ("d", 1f), ("c", 0.2f), ("b", -1f), ("a", 0f) })
        {
            Manager.ExecuteOnMainThreadLater(Note(name), delay);
            Manager.ExecuteOnMainThreadLater(() => throw new InvalidOperationException("broken"), delay);
            Manager.ExecuteOnMainThreadLater(Note(name.ToUpperInvariant()), delay);
        }

        Frames();
        // Zero and negative delays both run in the next frame, but "a" with zero goes ahead of "b"
        // with -1, which was queued earlier.
        Assert.Equal("aAbB", calls);
        Seconds(2);
        Assert.Equal("aAbBcCdD", calls);
        ExpectError("broken");
    }

    [Fact]
    public void ContinuousCallbacksHearEveryArrivalOnlyIfTheyCameBeforeTheFirst()
    {
        var value = new DelayedValueWithCode<string>(ExecutionModes.MainThreadNow);
        Action<string> withdrawn = _ => calls += "withdrawn";
        value.SetCodeWithoutExecute(Note("start "));
        value.GetContinousMainThread(arrival => calls += $"always:{arrival} ", true);
        value.GetOnceMainThread(arrival => calls += $"once:{arrival} ", true);
        value.GetOnceMainThread(withdrawn, true);
        // Taken back before the first value arrives, so "withdrawn" must not appear in the string.
        value.Unregister(withdrawn);
        value.ReportResultInCode("1");
        value.GetContinousMainThread(arrival => calls += $"late:{arrival} ", true);
        value.ReportResultInCode("2");

        // The first arrival serves the single request before the continuous one. The late listener
        // gets the value already there, 1, but not the 2 that follows.
        Assert.Equal("start once:1 always:1 late:1 always:2 ", calls);
    }

    [Fact]
    public void RacingRequestsStartOneProductionAndAreAllAnswered()
    {
        const int Rounds = 300, Requests = 4;
        var (productions, answers) = (0, 0);
        for (var round = 0; round < Rounds; round++)
        {
            // Each round has its own value, and its code runs only when the requests below, racing
            // on several threads, ask for it.
            var value = new DelayedValueWithCode<int>(ExecutionModes.AsynchronousNow);
            value.SetCodeWithoutExecute(() => value.ReportResultInCode(Interlocked.Increment(ref productions)));
            Parallel.For(0, Requests, request => value.GetOnceMainThread(_ => answers += request + 1, false));
        }

        // Each request adds its own number, so a round is worth 10 and all rounds 3000. A lost
        // answer keeps the sum below that, and a repeated one pushes it beyond.
        Until(() => answers == Rounds * (1 + 2 + 3 + 4));
        Assert.Equal(Rounds, productions);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "arrived")]
    public void ACancelledValueDropsItsReport(bool cancellable, string expected)
    {
        var value = new CancellableDelayedValueWithCode<string>(ExecutionModes.MainThreadLater, cancellable);
        value.SetCodeAndExecute(() => value.ReportResultInCode("arrived"));
        value.GetOnceMainThread(arrival => calls += arrival, true);
        // Comes before any frame, while the code set above is still waiting to run. A value that
        // is not cancellable ignores the call and still delivers.
        value.Cancel();
        Frames(2);

        Assert.Equal(expected, calls);
    }

    /// <summary>
    /// Returns the action without running it, so the text is added only when the dispatcher gets to
    /// it.
    /// </summary>
    private Action Note(string text) => () => calls += text;
}
