using TessmarV2.Threading;

namespace Marindel3.Logic;

/// <summary>Short names for the three ways in which the model puts work off.</summary>
internal static class MainThread
{
    public static void NowIfPossible(Action work) => ThreadingHandler.Instance.ExecuteOnMainThread(work, nowIfPossible: true);

    public static void Later(Action work) => ThreadingHandler.InstanceOrNull?.ExecuteOnMainThread(work, nowIfPossible: false);

    public static void After(float seconds, Action work) => ThreadingHandler.Instance.ExecuteOnMainThread(work, seconds);
}
