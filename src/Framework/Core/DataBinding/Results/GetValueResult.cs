namespace TessmarV2.DataBinding;

/// <summary>The value under a key, whatever its type; null when there is none.</summary>
public readonly record struct GetValueResult(BindingResults Result, object? Value) : ResultBase
{
    public bool IsSuccess() => Result.IsSuccess();
}
