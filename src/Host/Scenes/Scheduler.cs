/*
 * Groups components by the frame callbacks their type overrides, so a pass visits only those with
 * something to run. Add queues an unstarted component and enters it in the matching lists; Remove
 * uses the same lists. Each pass first starts whatever is queued, then runs its own list.
 */
using System.Reflection;

namespace Tessmar.Host.Scenes;

/// <summary>Starts components and sends them their per-frame callbacks. A callback that a type does not override costs nothing.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Component> newcomers = new();
    private readonly Dictionary<Type, CallbackList[]> listsByType = [];
    private readonly CallbackList fixedUpdates = new(static component => component.SendFixedUpdate());
    private readonly CallbackList updates = new(static component => component.SendUpdate());
    private readonly CallbackList lateUpdates = new(static component => component.SendLateUpdate());

    public void Add(Component component)
    {
        if (!component.HasStarted)
            newcomers.Enqueue(component);
        foreach (CallbackList list in ListsFor(component.GetType()))
            list.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (CallbackList list in ListsFor(component.GetType()))
            list.Remove(component);
    }

    public void StartNewcomers()
    {
        // A component that is added while another starts joins this same queue, so the loop starts
        // it too.
        while (newcomers.TryDequeue(out Component? component))
            component.StartOnce();
    }

    public void FixedUpdate() => Run(fixedUpdates);

    public void Update() => Run(updates);

    public void LateUpdate() => Run(lateUpdates);

    /// <summary>
    /// For a callback that is merely inherited, the lookup reports Component as the declaring type,
    /// and the type stays off that list.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private void Run(CallbackList list)
    {
        StartNewcomers();
        list.Run();
    }

    private CallbackList[] ListsFor(Type type)
    {
        // Reflection runs once per type; later calls reuse the array, whose entries are the shared
        // lists themselves.
        if (!listsByType.TryGetValue(type, out CallbackList[]? lists))
            listsByType[type] = lists = FindLists(type);
        return lists;
    }

    private CallbackList[] FindLists(Type type)
    {
        (string Callback, CallbackList List)[] all =
            [(nameof(FixedUpdate), fixedUpdates), (nameof(Update), updates), (nameof(LateUpdate), lateUpdates)];
        return [.. all.Where(entry => Overrides(type, entry.Callback)).Select(entry => entry.List)];
    }
}
