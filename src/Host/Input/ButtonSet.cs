namespace Tessmar.Host.Input;

/// <summary>Which of a device's buttons are held, and which changed in this frame.</summary>
internal sealed class ButtonSet<T> where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];
    private readonly HashSet<T> taken = [];

    public bool IsHeld(T button) => held.Contains(button) && !taken.Contains(button);

    public bool WasPressed(T button) => IsHeld(button) && changed.Contains(button);

    public bool WasReleased(T button) => !held.Contains(button) && changed.Contains(button);

    public void Take(T button) => taken.Add(button);

    public void BeginFrame() => changed.Clear();

    /// <summary>Refuses a second change in one frame, which would hide the first.</summary>
    public bool TrySet(T button, bool isDown)
    {
        if (held.Contains(button) == isDown)
            return true;
        if (!changed.Add(button))
            return false;

        taken.Remove(button);
        return isDown ? held.Add(button) : held.Remove(button);
    }

    public void ReleaseAll()
    {
        changed.UnionWith(held);
        held.Clear();
    }
}
