using System.Buffers.Binary;
using System.Diagnostics;

namespace Marindel.Tests.Play.RealWindow;

/// <summary>An X server of a test's own, whose screen can be looked at and operated.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 800;

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nocursor", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command line, such as "mousemove 10 10 click 1".</summary>
    public string Operate(string command)
    {
        using Process tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>What the screen shows. The server keeps it in a file: a header, a palette, then four bytes a pixel.</summary>
    public Screenshot Look()
    {
        const int PaletteCountOffset = 76, PaletteEntryBytes = 12;
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(PaletteCountOffset)) * PaletteEntryBytes;
        int[] pixels = [.. Enumerable.Range(0, Width * Height).Select(i => BitConverter.ToInt32(dump, start + 4 * i) & 0xffffff)];
        return new Screenshot(pixels, Width);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
