namespace Tessmar.MRE.Infrastructure;

/// <summary>The outcome of an operation that yields two values; one that is not given holds its default.</summary>
public readonly struct Result<T, V>
{
    public Result(T value1, ResultException exception = default)
        : this(value1, default, exception)
    {
    }

    public Result(V value2, ResultException exception = default)
        : this(default, value2, exception)
    {
    }

    public Result(T? value1, V? value2, ResultException exception = default)
    {
        Success = exception.Exception is null;
        Exception = exception;
        Value1 = value1;
        Value2 = value2;
    }

    /// <summary>Always a failure, since there is no value.</summary>
    public Result(ResultException exception) => Exception = exception;

    public bool Success { get; }

    public ResultException Exception { get; }

    public T? Value1 { get; }

    public V? Value2 { get; }
}
