namespace TessmarV2.MR3.DataExchange;

/// <summary>Short ways to answer a request.</summary>
internal static class Answers
{
    /// <summary>Answers with the refusal, if there is one, and otherwise acts and answers with success.</summary>
    public static void Answer(this ResultCallback? callback, ResultErrorTypes? refusal = null, Action? act = null)
    {
        if (refusal is { } error)
        {
            callback?.InvokeError(error);
            return;
        }

        act?.Invoke();
        callback?.InvokeSuccess();
    }

    public static void Answer<T>(this ResultCallback<T>? callback, ResultErrorTypes? refusal, Func<T> act)
    {
        if (refusal is { } error)
        {
            callback?.InvokeError(error);
            return;
        }

        T result = act();
        callback?.InvokeSuccess(result);
    }

    public static ResultErrorTypes? When(this ResultErrorTypes error, bool condition) => condition ? error : null;
}
