using TessmarV2.Singleton;

namespace TessmarV2.UI.Events;

/// <summary>The string-keyed event bus. A key's first listener fixes the signature of its other listeners and invocations.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    // An array is replaced, never changed, so that listeners can come and go while their key is being invoked. None is empty.
    private readonly Dictionary<string, Delegate[]> events = [];

    public static bool IsSameType(Delegate? myAction, Delegate? otherAction) =>
        myAction is not null && myAction.GetType() == otherAction?.GetType();

    public AddResult AddListener(string eventName, Action eventAction) => Add(eventName, eventAction);

    public AddResult AddListener<T>(string eventName, Action<T> eventAction) => Add(eventName, eventAction);

    public RemoveResult RemoveListener(string eventName, Action eventAction) => Remove(eventName, eventAction);

    public RemoveResult RemoveListener<T>(string eventName, Action<T> eventAction) => Remove(eventName, eventAction);

    public InvokeResult Invoke(string eventName) => InvokeInternal<Action, bool>(eventName, false, static (listener, _) => listener());

    public InvokeResult Invoke<T>(string eventName, T parameter) =>
        InvokeInternal<Action<T>, T>(eventName, parameter, static (listener, value) => listener(value));

    private AddResult Add(string eventName, Delegate listener)
    {
        var listeners = events.GetValueOrDefault(eventName, []);
        if (listeners.Length > 0 && !IsSameType(listener, listeners[0]))
        {
            return new AddResult(TypeMismach: true, listeners.Length);
        }

        if (Array.IndexOf(listeners, listener) < 0)
        {
            events[eventName] = listeners = [.. listeners, listener];
        }

        return new AddResult(TypeMismach: false, listeners.Length);
    }

    private RemoveResult Remove(string eventName, Delegate listener)
    {
        var listeners = events.GetValueOrDefault(eventName, []);
        var index = Array.IndexOf(listeners, listener);
        if (index < 0)
        {
            return new RemoveResult(Removed: false, listeners.Length);
        }

        if (listeners.Length == 1)
        {
            events.Remove(eventName);
        }
        else
        {
            events[eventName] = [.. listeners.AsSpan(0, index), .. listeners.AsSpan(index + 1)];
        }

        return new RemoveResult(Removed: true, listeners.Length - 1);
    }

    private InvokeResult InvokeInternal<TListener, T>(string eventName, T parameter, Action<TListener, T> call)
        where TListener : Delegate
    {
        if (!events.TryGetValue(eventName, out var listeners))
        {
            return default;
        }

        if (listeners[0].GetType() != typeof(TListener))
        {
            return new InvokeResult(TypeMismach: true, 0, 0);
        }

        var failures = 0;
        foreach (var listener in listeners)
        {
            try
            {
                call((TListener)listener, parameter);
            }
            catch (Exception exception)
            {
                failures++;
                Log.Exception(exception);
            }
        }

        return new InvokeResult(TypeMismach: false, listeners.Length, failures);
    }
}
