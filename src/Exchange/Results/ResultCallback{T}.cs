/*
 * Hands the outcome of a request with one value to its handlers on the main thread. Success goes
 * straight to Report, while the shorter InvokeError overloads build on the longest one, which
 * queues the handler.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A <see cref="ResultCallback"/> that carries one value.</summary>
public sealed class ResultCallback<T>(Action<T>? onSuccess, Action<T?, string, ResultErrorTypes>? onError)
{
    /// <summary>For receivers that have no use for the value of a failed request.</summary>
    public ResultCallback(Action<T>? onSuccess = null, Action<string, ResultErrorTypes>? onError = null)
        : this(onSuccess, (_, message, errorType) => onError?.Invoke(message, errorType))
    {
    }

    /// <summary>Takes from <paramref name="pattern"/> each handler that is not given.</summary>
    public ResultCallback(ResultCallback<T>? pattern, Action<T>? onSuccess = null, Action<T?, string, ResultErrorTypes>? onError = null)
        : this(onSuccess ?? pattern?.OnSuccess, onError ?? pattern?.OnError)
    {
    }

    /// <summary>
    /// Looked up when the queued action runs, not when success is reported; null drops the result.
    /// </summary>
    public Action<T>? OnSuccess { get; set; } = onSuccess;

    public Action<T?, string, ResultErrorTypes>? OnError { get; set; } = onError;

    public void InvokeSuccess(T parameter) => Report.Later(() => OnSuccess?.Invoke(parameter));

    /// <summary>
    /// On the main thread the handler may run before this call returns, so finish any state it
    /// relies on first.
    /// </summary>
    public void InvokeSuccessNowIfPossible(T parameter) => Report.NowIfPossible(() => OnSuccess?.Invoke(parameter));

    /// <summary>
    /// The receiver gets the default of T, which is null for reference types.
    /// </summary>
    public void InvokeError(ResultErrorTypes errorType, params object?[]? messageParameters) =>
        InvokeError(default(T), errorType.GetMessage(messageParameters), errorType);

    public void InvokeError(T? parameter, ResultErrorTypes errorType, params object?[]? messageParameters) =>
        InvokeError(parameter, errorType.GetMessage(messageParameters), errorType);

    /// <summary>
    /// Takes finished text, hence the false.
    /// </summary>
    public void InvokeError(T? parameter, string errorMessage, ResultErrorTypes errorType) =>
        InvokeError(parameter, errorMessage, false, errorType);

    /// <summary>
    /// With isLocalisationIdentifier set, the error is a key that is translated just before the
    /// handler runs.
    /// </summary>
    public void InvokeError(T? parameter, string error, bool isLocalisationIdentifier, ResultErrorTypes errorType) =>
        Report.Error(error, isLocalisationIdentifier, text => OnError?.Invoke(parameter, text, errorType));
}
