using System.Diagnostics.CodeAnalysis;

namespace Tessmar.MRE.Infrastructure;

/// <summary>The outcome of an operation that yields a value.</summary>
public readonly struct Result<T>
{
    public Result(T value)
        : this(value, ResultException.None)
    {
    }

    /// <summary>Always a failure, since there is no value.</summary>
    public Result(ResultException exception) => Exception = exception;

    public Result(T value, ResultException exception)
    {
        Success = exception.Exception is null;
        Exception = exception;
        Value = value;
    }

    [MemberNotNullWhen(true, nameof(Value))]
    public bool Success { get; }

    public ResultException Exception { get; }

    public T? Value { get; }
}
