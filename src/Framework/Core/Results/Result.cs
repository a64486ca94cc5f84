namespace Tessmar.MRE.Infrastructure;

/// <summary>The outcome of an operation that does not throw.</summary>
public readonly struct Result(ResultException exception)
{
    public static Result Successful => new(ResultException.None);

    public bool Success { get; } = exception.Exception is null;

    public ResultException Exception { get; } = exception;
}
