namespace TessmarV2.DataBinding;

/// <summary>Whether a key had a binding to add a listener to or remove it from.</summary>
public readonly record struct ListenerResult(BindingResults Result) : ResultBase
{
    public bool IsSuccess() => Result.IsSuccess();
}
