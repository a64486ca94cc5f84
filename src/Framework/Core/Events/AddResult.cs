namespace TessmarV2.UI.Events;

/// <summary>Whether a listener was of the key's kind, and how many listeners the key has now.</summary>
public readonly record struct AddResult(bool TypeMismach, int ListenerCount) : ResultBase
{
    public bool IsSuccess() => !TypeMismach;
}
