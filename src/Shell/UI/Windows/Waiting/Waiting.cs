using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.DataExchange.Details;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>
/// One action of the player behind a please-wait window. It ends once, by a result or by a cancel; whatever arrives later is dropped.
/// </summary>
public sealed class Waiting
{
    private Waiting()
    {
    }

    public bool IsOver { get; private set; }

    /// <summary>Both actions run on the main thread.</summary>
    public static void For(Action<Waiting> start, Action? onCancelled = null)
    {
        var waiting = new Waiting();
        GameExchange.ToUI.RequestLongOperation(
            new LongOperationDetails(
                onStart: () => Later.OrNow(() => waiting.Continue(() => start(waiting))),
                onCancel: () => Later.OrNow(() => waiting.Finish(onCancelled))),
            transparent: true);
    }

    /// <summary>Takes a further step with the window still up.</summary>
    public void Continue(Action step)
    {
        if (!IsOver)
            step();
    }

    /// <summary>Closes the window and goes on.</summary>
    public void Finish(Action? then = null)
    {
        if (IsOver)
            return;

        IsOver = true;
        GameExchange.ToUI.LongOperationFinished();
        then?.Invoke();
    }

    public void FinishAfter(float seconds, Action? then = null) => Later.After(seconds, () => Finish(then));

    /// <summary>Closes the window and shows the error.</summary>
    public void Fail(string message, ResultErrorTypes type) => Finish(() => UIManagerMR3.ShowError(message, type));
}
