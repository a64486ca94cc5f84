using TessmarV2.Singleton;

namespace TessmarV2.Settings;

/// <summary>The settings in force, one slot per type. Each service names its slot in a part of this class beside its settings.</summary>
public sealed partial class SettingsHandler : Singleton<SettingsHandler>
{
    private readonly Dictionary<Type, object> slots = [];
    private readonly Dictionary<Type, Action> waiting = [];

    public T? Get<T>()
        where T : class => (T?)slots.GetValueOrDefault(typeof(T));

    /// <summary>Fills, replaces or empties a slot. Filling it runs the actions that wait for it, in the order they came.</summary>
    public void Set<T>(T? settings)
        where T : class
    {
        if (settings is null)
        {
            slots.Remove(typeof(T));
            return;
        }

        slots[typeof(T)] = settings;
        if (waiting.Remove(typeof(T), out var actions))
        {
            actions();
        }
    }

    /// <summary>Runs the action now if settings of this type are registered, and otherwise as soon as they are.</summary>
    public void PerformWhenSetup<T>(Action action)
        where T : class
    {
        if (slots.ContainsKey(typeof(T)))
        {
            action();
        }
        else
        {
            waiting[typeof(T)] = waiting.GetValueOrDefault(typeof(T)) + action;
        }
    }
}
