using System.Runtime.InteropServices;

namespace Tessmar.Host.Rendering;

/// <summary>
/// Keeps the C heap small. The driver allocates a texture's storage there, and a software renderer draws into it as well; glibc keeps
/// what is freed in the middle of its heap for later, so the process would otherwise stay as large as at its busiest moment.
/// </summary>
public static unsafe class NativeHeap
{
    // mallopt's M_ARENA_MAX. Which blocks get pages of their own is left to glibc: mapping every large block by itself would hand
    // textures back at once, but the renderer frees and takes buffers of that size every frame, and each of their pages would fault.
    private const int ArenaLimitOption = -8;

    // glibc gives each thread that allocates while others do an arena of its own, up to eight for every core. The renderer's threads
    // and the workers that paint make dozens, each holding on to what it has freed; a few are shared by all without waiting much.
    private const int ArenaLimit = 4;

    private static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library) ? library : 0;
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    private static int trimming;

    /// <summary>Call it first thing, before the device or any worker starts: arenas that already exist stay.</summary>
    public static void Tune()
    {
        if (Find("mallopt") is not 0 and var mallopt)
        {
            _ = ((delegate* unmanaged<int, int, int>)mallopt)(ArenaLimitOption, ArenaLimit);
        }
    }

    /// <summary>Trims on a worker, since a large heap takes a few milliseconds; a trim that is already under way is enough.</summary>
    internal static void ReleaseFreedPages()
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

    // Only glibc has these; other C libraries return what they free on their own, or keep it, and nothing is lost by not asking.
    private static nint Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint function) ? function : 0;
}
