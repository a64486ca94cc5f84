using System.Runtime;
using TessmarV2.MR3.UI.Elements;

namespace Marindel.App;

/// <summary>Records which methods a start needs, so that the next start can compile them ahead on another core.</summary>
internal static class StartProfile
{
    public static void Begin(string folder)
    {
        Directory.CreateDirectory(folder);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("start.jit");
        Log.Written += EndWithTheStart;
    }

    private static void EndWithTheStart(LogEntry entry)
    {
        if (entry.Message != Intro.ReadyEntry)
            return;

        // Writes the record now, so that it also survives a run that is killed.
        ProfileOptimization.StartProfile(null);
        Log.Written -= EndWithTheStart;
    }
}
