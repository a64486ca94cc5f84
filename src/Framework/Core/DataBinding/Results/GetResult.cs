using System.Diagnostics.CodeAnalysis;

namespace TessmarV2.DataBinding;

/// <summary>The binding under a key, if there is one.</summary>
public readonly record struct GetResult<T>(BindingResults Result, IDataBinding<T>? DataBinding) : ResultBase
{
    [MemberNotNullWhen(true, nameof(DataBinding))]
    public bool IsSuccess() => Result.IsSuccess();
}
