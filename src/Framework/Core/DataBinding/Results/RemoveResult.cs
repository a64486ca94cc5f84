namespace TessmarV2.DataBinding;

/// <summary>Whether a binding was taken out of the store.</summary>
public readonly record struct RemoveResult<T>(BindingResults Result) : ResultBase
{
    public bool IsSuccess() => Result.IsSuccess();
}
