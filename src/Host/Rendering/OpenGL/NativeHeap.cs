using System.Runtime.InteropServices;

namespace Tessmar.Host.Rendering;

/// <summary>
/// Hands the pages that the C heap has freed back to the system. The driver allocates a texture's storage there, and a software
/// renderer draws into it as well; glibc keeps what is freed in the middle of its heap for later, so the process would otherwise
/// stay as large as at its busiest moment.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    private static int trimming;

    /// <summary>Trims on a worker, since a large heap takes a few milliseconds; a trim that is already under way is enough.</summary>
    public static void ReleaseFreedPages()
    {
        if (Trim is null || Interlocked.Exchange(ref trimming, 1) == 1)
        {
            return;
        }

        ThreadPool.UnsafeQueueUserWorkItem(
            _ =>
            {
                Trim(0);
                Volatile.Write(ref trimming, 0);
            },
            null);
    }

    // Only glibc has it; other C libraries return what they free on their own, or keep it, and nothing is lost by not asking.
    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
