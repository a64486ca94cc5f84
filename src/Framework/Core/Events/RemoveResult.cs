namespace TessmarV2.UI.Events;

/// <summary>Whether a listener was found, and how many the key has left.</summary>
public readonly record struct RemoveResult(bool Removed, int RemainingListenerCount) : ResultBase
{
    public bool IsSuccess() => Removed;
}
