using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Turns the outcome of a model operation into the answer to a request. Without a callback nobody is told.</summary>
internal static class Requests
{
    /// <summary>Answers after the request has returned.</summary>
    public static void Answer(this ResultCallback? callback, bool succeeded, LogicError? error = null)
    {
        if (succeeded)
            callback?.InvokeSuccess();
        else
            callback.Refuse(error);
    }

    /// <summary>Answers a success at once, so that the window which asked can close before a second click buys again.</summary>
    public static void AnswerNow(this ResultCallback? callback, bool succeeded, LogicError? error)
    {
        if (succeeded)
            callback?.InvokeSuccessNowIfPossible();
        else
            callback.Refuse(error);
    }

    /// <summary>Refuses the request unless the condition holds, and tells whether it does.</summary>
    public static bool Requires(this ResultCallback? callback, bool condition)
    {
        if (!condition)
            callback.Refuse();
        return condition;
    }

    public static void Refuse(this ResultCallback? callback, LogicError? error = null) => callback?.InvokeError(KindOf(error));

    public static void Refuse<T>(this ResultCallback<T>? callback, LogicError? error = null) => callback?.InvokeError(KindOf(error));

    public static void Move(ItemForAquarium item, AquariumBase? target, ResultCallback? callback)
    {
        if (callback.Requires(item.IsOwned()))
            callback.Answer(item.MoveToAquarium(target.ToOwnTank(), out var error), error);
    }

    private static ResultErrorTypes KindOf(LogicError? error) => error?.Type.ToUIResultErrorTypes() ?? ResultErrorTypes.Unknown;
}
