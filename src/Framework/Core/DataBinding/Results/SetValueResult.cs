namespace TessmarV2.DataBinding;

/// <summary>Whether an untyped write was taken.</summary>
public readonly record struct SetValueResult(BindingResults Result) : ResultBase
{
    public bool IsSuccess() => Result.IsSuccess();
}
