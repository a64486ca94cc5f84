/*
 * Hands the outcome of a request with two values to its handlers by way of Report, which moves the
 * call to the main thread. The InvokeError overloads fill in what the caller left out and end in
 * the last one, the only one that queues the handler.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A <see cref="ResultCallback"/> that carries two values.</summary>
public sealed class ResultCallback<T, T2>(Action<T, T2>? onSuccess, Action<T?, T2?, string, ResultErrorTypes>? onError)
{
    /// <summary>For receivers that have no use for the values of a failed request.</summary>
    public ResultCallback(Action<T, T2>? onSuccess = null, Action<string, ResultErrorTypes>? onError = null)
        : this(onSuccess, (_, _, message, errorType) => onError?.Invoke(message, errorType))
    {
    }

    /// <summary>Takes from <paramref name="pattern"/> each handler that is not given.</summary>
    public ResultCallback(
        ResultCallback<T, T2>? pattern,
        Action<T, T2>? onSuccess = null,
        Action<T?, T2?, string, ResultErrorTypes>? onError = null)
        : this(onSuccess ?? pattern?.OnSuccess, onError ?? pattern?.OnError)
    {
    }

    /// <summary>
    /// Read when the queued action runs, so a handler set in the meantime is the one called.
    /// </summary>
    public Action<T, T2>? OnSuccess { get; set; } = onSuccess;

    /// <summary>
    /// The values may be defaults, as a failed request need not have any.
    /// </summary>
    public Action<T?, T2?, string, ResultErrorTypes>? OnError { get; set; } = onError;

    public void InvokeSuccess(T parameter, T2 parameter2) => Report.Later(() => OnSuccess?.Invoke(parameter, parameter2));

    /// <summary>
    /// The message is composed on the calling thread, before queueing.
    /// </summary>
    public void InvokeError(ResultErrorTypes errorType, params object?[]? messageParameters) =>
        InvokeError(default(T), default(T2), errorType.GetMessage(messageParameters), errorType);

    /// <summary>
    /// For failures where the values still tell the receiver something.
    /// </summary>
    public void InvokeError(T? parameter, T2? parameter2, ResultErrorTypes errorType, params object?[]? messageParameters) =>
        InvokeError(parameter, parameter2, errorType.GetMessage(messageParameters), errorType);

    /// <summary>
    /// Passes false because the message is finished text, not a key.
    /// </summary>
    public void InvokeError(T? parameter, T2? parameter2, string errorMessage, ResultErrorTypes errorType) =>
        InvokeError(parameter, parameter2, errorMessage, false, errorType);

    public void InvokeError(T? parameter, T2? parameter2, string error, bool isLocalisationIdentifier, ResultErrorTypes errorType) =>
        Report.Error(error, isLocalisationIdentifier, text => OnError?.Invoke(parameter, parameter2, text, errorType));
}
