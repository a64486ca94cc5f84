namespace TessmarV2.UI.Events;

/// <summary>Whether an invocation was of the key's kind, how many listeners it called and how many of them threw.</summary>
public readonly record struct InvokeResult(bool TypeMismach, int InvokeCount, int ExceptionCount) : ResultBase
{
    public bool IsSuccess() => !TypeMismach;
}
