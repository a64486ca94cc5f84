namespace Tessmar.Host.Scenes;

/// <summary>The components that get one per-frame callback, in the order they were enabled. It may change while it runs.</summary>
internal sealed class CallbackList(Action<Component> callback)
{
    private readonly List<Component?> slots = [];
    private readonly Dictionary<Component, int> slotOf = new(ReferenceEqualityComparer.Instance);

    public void Add(Component component)
    {
        slotOf.Add(component, slots.Count);
        slots.Add(component);
    }

    public void Remove(Component component)
    {
        if (slotOf.Remove(component, out int slot))
            slots[slot] = null;
    }

    /// <summary>Calls the present members; one added meanwhile waits for the next run, and so for its start.</summary>
    public void Run()
    {
        if (slots.Count > 2 * slotOf.Count)
            CloseGaps();

        for (int slot = 0, count = slots.Count; slot < count; slot++)
        {
            if (slots[slot] is { } component)
                Log.Guard(callback, component);
        }
    }

    private void CloseGaps()
    {
        slots.RemoveAll(static component => component is null);
        for (int slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }
}
