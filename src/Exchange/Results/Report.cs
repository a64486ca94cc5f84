/*
 * Passes handlers to ThreadingHandler.
 */
using TessmarV2.Threading;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Carries the answers of the result callbacks to the main thread.</summary>
internal static class Report
{
    /// <summary>
    /// Queues even when called on the main thread.
    /// </summary>
    public static void Later(Action handler) => ThreadingHandler.Instance.ExecuteOnMainThread(handler, nowIfPossible: false);

    /// <summary>
    /// Lets a caller on the main thread be answered at once.
    /// </summary>
    public static void NowIfPossible(Action handler) => ThreadingHandler.Instance.ExecuteOnMainThread(handler, nowIfPossible: true);

    /// <summary>
    /// The key is translated inside the queued action, thus on the main thread.
    /// </summary>
    public static void Error(string error, bool isLocalisationIdentifier, Action<string> handler) =>
        Later(() => handler(isLocalisationIdentifier ? Texts.Get(error) : error));
}
