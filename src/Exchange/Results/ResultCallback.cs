namespace TessmarV2.MR3.DataExchange;

/// <summary>Receives the end of a request. It may be invoked from any thread; its handlers run on the main thread.</summary>
public sealed class ResultCallback(Action? onSuccess = null, Action<string, ResultErrorTypes>? onError = null)
{
    /// <summary>Takes from <paramref name="pattern"/> each handler that is not given.</summary>
    public ResultCallback(ResultCallback? pattern, Action? onSuccess = null, Action<string, ResultErrorTypes>? onError = null)
        : this(onSuccess ?? pattern?.OnSuccess, onError ?? pattern?.OnError)
    {
    }

    public Action? OnSuccess { get; set; } = onSuccess;

    public Action<string, ResultErrorTypes>? OnError { get; set; } = onError;

    /// <summary>Reports after this call has returned, also on the main thread.</summary>
    public void InvokeSuccess() => Report.Later(() => OnSuccess?.Invoke());

    public void InvokeSuccessNowIfPossible() => Report.NowIfPossible(() => OnSuccess?.Invoke());

    public void InvokeError(ResultErrorTypes errorType, params object?[]? messageParameters) =>
        InvokeError(errorType.GetMessage(messageParameters), errorType);

    public void InvokeError(string errorMessage, ResultErrorTypes errorType) => InvokeError(errorMessage, false, errorType);

    public void InvokeError(string error, bool isLocalisationIdentifier, ResultErrorTypes errorType) =>
        Report.Error(error, isLocalisationIdentifier, text => OnError?.Invoke(text, errorType));
}
