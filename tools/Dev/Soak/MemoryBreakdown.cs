using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Soak;

/// <summary>What the resident memory of this process is made of: the collector's heap, the C heap, code and the rest.</summary>
internal static partial class MemoryBreakdown
{
    /// <summary>A line of figures in MB; the C heap's only where the C library is glibc.</summary>
    public static string Take()
    {
        GCMemoryInfo managed = GC.GetGCMemoryInfo();
        var figures = new List<string>
        {
            $"resident {Environment.WorkingSet >> 20}",
            $"managed_committed {managed.TotalCommittedBytes >> 20}",
            $"managed_fragmented {managed.FragmentedBytes >> 20}",
            $"programs {Graphics.Device?.LivePrograms}",
        };
        if (OperatingSystem.IsLinux())
        {
            figures.AddRange(Rollup());
            figures.AddRange(CHeap());
        }

        return string.Join(", ", figures);
    }

    // Anonymous memory holds both heaps, the stacks and the compiled shaders; the rest is mapped files (code, fonts) and the
    // runtime's shared mapping of its compiled code.
    private static IEnumerable<string> Rollup()
    {
        Dictionary<string, long> kilobytes = File.ReadLines("/proc/self/smaps_rollup")
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2 && parts[1].TrimEnd().EndsWith(" kB", StringComparison.Ordinal))
            .ToDictionary(parts => parts[0], parts => long.Parse(parts[1].Trim()[..^3], CultureInfo.InvariantCulture));
        return [$"anonymous {kilobytes["Anonymous"] >> 10}", $"files_and_shared {(kilobytes["Rss"] - kilobytes["Anonymous"]) >> 10}"];
    }

    private static IEnumerable<string> CHeap()
    {
        try
        {
            Mallinfo2 info = mallinfo2();
            return [$"c_in_use {(long)(info.Uordblks + info.Hblkhd) >> 20}", $"arenas {Arenas()}"];
        }
        catch (EntryPointNotFoundException)
        {
            return [];
        }
    }

    // How many there are, and what all but the first have taken from the system, which their threads' frees stay in.
    private static string Arenas()
    {
        nint stream = open_memstream(out nint text, out _);
        _ = malloc_info(0, stream);
        _ = fclose(stream);
        string xml = Marshal.PtrToStringUTF8(text) ?? "";
        free(text);

        // The last size is the sum over all of them.
        long[] sizes = [.. ArenaSize().Matches(xml).SkipLast(1).Select(match => long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))];
        return $"{sizes.Length} (others {sizes.Skip(1).Sum() >> 20})";
    }

    [GeneratedRegex("<system type=\"current\" size=\"(\\d+)\"/>")]
    private static partial Regex ArenaSize();

    [StructLayout(LayoutKind.Sequential)]
    private struct Mallinfo2
    {
        public nuint Arena;
        public nuint Ordblks;
        public nuint Smblks;
        public nuint Hblks;
        public nuint Hblkhd;
        public nuint Usmblks;
        public nuint Fsmblks;
        public nuint Uordblks;
        public nuint Fordblks;
        public nuint Keepcost;
    }

#pragma warning disable SYSLIB1054, SA1300 // The C library's own names.
    [DllImport("libc.so.6")]
    private static extern Mallinfo2 mallinfo2();

    [DllImport("libc.so.6")]
    private static extern int malloc_info(int options, nint stream);

    [DllImport("libc.so.6")]
    private static extern nint open_memstream(out nint text, out nuint size);

    [DllImport("libc.so.6")]
    private static extern int fclose(nint stream);

    [DllImport("libc.so.6")]
    private static extern void free(nint pointer);
#pragma warning restore SYSLIB1054, SA1300
}
