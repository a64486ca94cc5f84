namespace Tessmar.MRE.Infrastructure;

/// <summary>A failure, or none, with the kind of operation it belongs to.</summary>
public readonly struct ResultException(Exception? exception, ErrorUseCases useCase)
{
    /// <summary>A missing or empty text is no failure.</summary>
    public ResultException(string? text, ErrorUseCases useCase)
        : this(string.IsNullOrEmpty(text) ? null : new OwnException(text), useCase)
    {
    }

    public static ResultException None => default;

    public Exception? Exception { get; } = exception;

    public ErrorUseCases UseCase => Exception is null ? ErrorUseCases.Success : useCase;

    public ErrorDetails ErrorDetails => UseCase.FromException(Exception);

    public override string ToString() => $"{UseCase}/{ErrorDetails}/{Exception}";
}
