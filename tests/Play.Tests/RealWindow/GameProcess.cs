/*
 * Starts the game as a child process, watches it while a test works with its window, and ends it.
 * Output is read from the start, so the error text is at hand when a wait fails or the process
 * exits. Whoever creates an instance must dispose it, which kills a game still running.
 */
using System.Diagnostics;

namespace Marindel.Tests.Play.RealWindow;

/// <summary>The real program in a process of its own, with no sound device unless the environment names one.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "marindel.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name ?? "", ["WAYLAND_DISPLAY"] = "none", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        foreach (string name in new[] { "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER", "XDG_CURRENT_DESKTOP" })
            start.Environment.Remove(name);
        // Applied last, so a caller can replace the defaults above, such as the sound driver.
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        // Both streams are drained in the background; a full pipe would block the game.
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// Goes through the shell because Process itself can only kill. VirtualDisplay ends its server
    /// this way too.
    /// </summary>
    public static void Signal(Process target, string signal)
    {
        using Process kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Waits, while the game runs, for something to come true.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // An early end fails at once with the game's own errors, not after three minutes of
            // waiting.
            if (process.HasExited)
                Assert.Fail($"The game ended with code {process.ExitCode} before {what}: {errors.Result}");
            Assert.True(watch.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not exit.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public (int ExitCode, string Errors) Terminate()
    {
        Signal(process, "TERM");
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
