using TessmarV2.Threading;

namespace TessmarV2.MR3;

/// <summary>Short ways to hand work to the main thread, from any thread.</summary>
public static class Later
{
    public static void NextFrame(Action action) => ThreadingHandler.Instance.ExecuteOnMainThread(action, nowIfPossible: false);

    public static void OrNow(Action action) => ThreadingHandler.Instance.ExecuteOnMainThread(action, nowIfPossible: true);

    public static void After(float seconds, Action action) => ThreadingHandler.Instance.ExecuteOnMainThread(action, seconds);
}
