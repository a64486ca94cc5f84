using System.Diagnostics.CodeAnalysis;

namespace TessmarV2.DataBinding;

/// <summary>The binding that was created or found under a key.</summary>
public readonly record struct AddResult<T>(BindingResults Result, IDataBinding<T>? DataBinding) : ResultBase
{
    [MemberNotNullWhen(true, nameof(DataBinding))]
    public bool IsSuccess() => Result.IsSuccess();
}
