/*
 * Turns the state machine's callbacks into window operations and events. Entering a state sets
 * CurrentWindowOperation, from which LateUpdate takes the direction of the animation, and raises
 * the start event. Leaving it queues Complete, which raises the end event, records the resting
 * state and lets SetAnimatorState start the next waiting request. A closed window is destroyed at
 * the end.
 */
using TessmarV2.Threading;
using TessmarV2.UI.Events;

namespace TessmarV2.UI.Window;

// The beginning and end of each operation. Every event carries the window, so its listeners take a WindowBase.
public abstract partial class WindowBase
{
    public const string EventWindowOpenStart = "TessmarV2.UI.Window.Open.Start";
    public const string EventWindowOpenEnd = "TessmarV2.UI.Window.Open.End";
    public const string EventWindowCloseStart = "TessmarV2.UI.Window.Close.Start";
    public const string EventWindowCloseEnd = "TessmarV2.UI.Window.Close.End";
    public const string EventWindowHideStart = "TessmarV2.UI.Window.Hide.Start";
    public const string EventWindowHideEnd = "TessmarV2.UI.Window.Hide.End";
    public const string EventWindowUnhideStart = "TessmarV2.UI.Window.Unhide.Start";
    public const string EventWindowUnhideEnd = "TessmarV2.UI.Window.Unhide.End";

    internal void OnStateEntered(WindowStates state)
    {
        switch (state)
        {
            case WindowStates.Shown:
                ShownStarted();
                break;
            case WindowStates.Closed:
                ClosedStarted();
                break;
            case WindowStates.Hidden:
                Begin(WindowOperations.Hide, EventWindowHideStart);
                break;
            case WindowStates.Unhidden:
                Begin(WindowOperations.Unhide, EventWindowUnhideStart);
                break;
        }
    }

    internal void OnStateLeft(WindowStates state)
    {
        switch (state)
        {
            case WindowStates.Shown:
                ShownEnded();
                break;
            case WindowStates.Closed:
                ClosedEnded();
                break;
            case WindowStates.Hidden:
                CompleteLater(state, EventWindowHideEnd);
                break;
            case WindowStates.Unhidden:
                CompleteLater(state, EventWindowUnhideEnd);
                break;
            // A refused request has no animation or events, but isBusy must still be cleared, or
            // later requests would wait for good.
            case WindowStates.NotAllowed:
                SetAnimatorState();
                break;
        }
    }

    protected virtual void ShownStarted() => Begin(WindowOperations.Open, EventWindowOpenStart);

    protected virtual void ClosedStarted() => Begin(WindowOperations.Close, EventWindowCloseStart);

    /// <summary>
    /// An override must call the base: without Complete the window stays busy and its queue stands
    /// still.
    /// </summary>
    protected virtual void ShownEnded() => CompleteLater(WindowStates.Shown, EventWindowOpenEnd);

    protected virtual void ClosedEnded() => CompleteLater(WindowStates.Closed, EventWindowCloseEnd);

    private void Begin(WindowOperations operation, string startEvent)
    {
        // Set before the event, so listeners already see the running operation. SetAnimatorState
        // resets it to None.
        CurrentWindowOperation = operation;
        EventManager.Instance.Invoke(startEvent, this);
    }

    // Not inside the state machine's callback: listeners open and close windows, and this frame still has to show the last pose.
    private void CompleteLater(WindowStates reached, string endEvent) =>
        ThreadingHandler.Instance.ExecuteOnMainThread(() => Complete(reached, endEvent), nowIfPossible: false);

    private void Complete(WindowStates reached, string endEvent)
    {
        // Those who listen for the end may already hand the window to the player.
        if (reached == WindowStates.Shown)
        {
            // Has no effect once a close was requested, because isLeaving keeps the input off.
            TakesInput(true);
        }

        // Listeners run while isBusy is still set and CurrentWindowState still holds the previous
        // state. If one calls Close at the end of opening, the request is queued, and
        // SetAnimatorState below starts it once Shown is recorded.
        EventManager.Instance.Invoke(endEvent, this);
        CurrentWindowState = reached;
        // After a close this also empties the queue, since Request turns everything down in the
        // Closed state.
        SetAnimatorState();
        if (reached == WindowStates.Closed)
        {
            ReleaseBackKey();
            SceneObject.Destroy();
        }
    }
}
