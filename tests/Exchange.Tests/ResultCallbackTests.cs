/*
 * Checks when, on which thread and with which text a result callback answers. Handlers write to
 * one list, and queued answers reach it only when the test runs frames, so the order in the list
 * shows what ran inside the call.
 */
using TessmarV2.MR3.DataExchange;

namespace Marindel.Tests.Exchange;

public sealed class ResultCallbackTests : ExchangeTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void OnlyTheNowFormAnswersInsideTheCall()
    {
        var callback = new ResultCallback<string>(heard.Add);

        callback.InvokeSuccess("later");
        callback.InvokeSuccessNowIfPossible("now");
        Assert.Equal(["now"], heard);

        Frames();
        Assert.Equal(["now", "later"], heard);
    }

    [Fact]
    public void AnErrorFromAWorkerArrivesOnTheMainThreadWithItsMessage()
    {
        var thread = 0;
        var callback = new ResultCallback<int, int>(onError: (message, kind) =>
        {
            thread = Environment.CurrentManagedThreadId;
            heard.Add($"{kind}: {message}");
        });

        var worker = new Thread(() => callback.InvokeError(ResultErrorTypes.NotEnoughCoins));
        worker.Start();
        // The worker has to be done before the frames run, or its error might be queued too late
        // for them.
        worker.Join();
        Frames();

        Assert.Equal(["NotEnoughCoins: You do not have enough coins."], heard);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void AWrapperKeepsTheHandlerItDoesNotReplace()
    {
        var pattern = new ResultCallback(() => heard.Add("old success"), (_, _) => heard.Add("old error"));
        // Only the error handler is given, so success still goes to the pattern, while "old error"
        // must not be heard.
        var wrapper = new ResultCallback(pattern, onError: (message, _) => heard.Add(message));

        wrapper.InvokeSuccess();
        wrapper.InvokeError("error.notenoughcowries", true, ResultErrorTypes.Unknown);
        Frames();

        Assert.Equal(["old success", "You do not have enough cowries."], heard);
    }
}
