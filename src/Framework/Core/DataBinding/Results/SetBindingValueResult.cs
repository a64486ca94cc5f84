namespace TessmarV2.DataBinding;

/// <summary>Whether a typed write was taken.</summary>
public readonly record struct SetBindingValueResult(BindingResults Result) : ResultBase
{
    public bool IsSuccess() => Result.IsSuccess();
}
