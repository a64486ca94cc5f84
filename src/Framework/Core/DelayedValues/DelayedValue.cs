using Tessmar.MRE.Threading;

namespace Tessmar.MRE.Infrastructure;

/// <summary>A value that arrives later, perhaps several times and on any thread. The first request starts producing it.</summary>
/// <param name="getExecutionMode">Where the production runs.</param>
public abstract class DelayedValue<T>(ExecutionModes getExecutionMode)
{
    // One lock over the value, the flags and the callbacks; it is never held while a callback or the production runs.
    private readonly Lock gate = new();
    private readonly List<Registration> oneTime = [];
    private readonly List<Registration> continuous = [];
    private volatile bool has;
    private bool getting;
    private T? value;

    public enum CallbackModes
    {
        Once,

        /// <summary>Hears every arrival, provided it was registered before the first.</summary>
        Continous,
    }

    public bool Has => has;

    protected ExecutionModes GetExecutionMode { get; } = getExecutionMode;

    /// <summary>The latest arrival.</summary>
    protected T? Value
    {
        get
        {
            lock (gate)
            {
                return value;
            }
        }
    }

    /// <summary>Delivers the value once if it is there already; otherwise registers the callback and sees that it is produced.</summary>
    public void Get(Action<T> deliveryCallback, ExecutionModes callbackExecutionMode, CallbackModes callbackMode)
    {
        bool arrived, startsProduction = false;
        lock (gate)
        {
            arrived = has;
            if (!arrived)
            {
                AddCallback(deliveryCallback, callbackMode, callbackExecutionMode);
                startsProduction = !getting;
                getting = true;
            }
        }

        if (arrived)
        {
            Dispatch(new Registration(deliveryCallback, callbackExecutionMode));
        }
        else if (startsProduction)
        {
            GetExecutionMode.Execute(GetInternal);
        }
    }

    public void GetOnce(ExecutionModes callbackExecutionMode, Action<T> deliveryCallback) =>
        Get(deliveryCallback, callbackExecutionMode, CallbackModes.Once);

    public void GetOnceMainThread(Action<T> deliveryCallback, bool nowIfPossible) => GetOnce(MainThread(nowIfPossible), deliveryCallback);

    public void GetOnceAsynchronous(Action<T> deliveryCallback, bool nowIfPossible) =>
        GetOnce(nowIfPossible ? ExecutionModes.AsynchronousNow : ExecutionModes.AsynchronousLater, deliveryCallback);

    public void GetContinous(ExecutionModes callbackExecutionMode, Action<T> deliveryCallback) =>
        Get(deliveryCallback, callbackExecutionMode, CallbackModes.Continous);

    public void GetContinousMainThread(Action<T> deliveryCallback, bool nowIfPossible) =>
        GetContinous(MainThread(nowIfPossible), deliveryCallback);

    /// <summary>Forgets a waiting callback. What an arrival has dispatched already still runs.</summary>
    public void Unregister(Action<T> deliveryCallback)
    {
        lock (gate)
        {
            oneTime.RemoveAll(registration => registration.Callback == deliveryCallback);
            continuous.RemoveAll(registration => registration.Callback == deliveryCallback);
        }
    }

    /// <summary>Registers a callback for the next arrival, unless an equal one is waiting in the same way.</summary>
    protected void AddCallback(Action<T> deliveryCallback, CallbackModes callbackMode, ExecutionModes executionMode)
    {
        lock (gate)
        {
            var registrations = callbackMode == CallbackModes.Once ? oneTime : continuous;
            if (!registrations.Exists(registration => registration.Callback == deliveryCallback))
            {
                registrations.Add(new Registration(deliveryCallback, executionMode));
            }
        }
    }

    /// <summary>Starts producing the value; production ends with <see cref="OnGotInternal"/>.</summary>
    protected abstract void GetInternal();

    /// <summary>Stores the value and dispatches the one-time callbacks, then the continuous ones.</summary>
    protected void OnGotInternal(T arrival)
    {
        Registration[] due;
        lock (gate)
        {
            value = arrival;
            has = true;
            due = [.. oneTime, .. continuous];
            oneTime.Clear();
        }

        foreach (var registration in due)
        {
            Dispatch(registration);
        }
    }

    private static ExecutionModes MainThread(bool nowIfPossible) =>
        nowIfPossible ? ExecutionModes.MainThreadNow : ExecutionModes.MainThreadLater;

    // The value is read when the callback runs, so a queued callback gets the latest arrival.
    private void Dispatch(Registration registration) => registration.Mode.Execute(() => registration.Callback(Value!));

    private readonly record struct Registration(Action<T> Callback, ExecutionModes Mode);
}
