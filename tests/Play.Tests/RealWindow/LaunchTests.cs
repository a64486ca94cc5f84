/*
 * Launches the built game on a virtual display and judges it from outside, by its pixels, sound
 * output, log, error text and exit code. Each test has a temporary data folder, which its launches
 * normally share. Launches meant to succeed are polled with WaitUntil, and those meant to fail go
 * to AssertRefuses.
 */
namespace Marindel.Tests.Play.RealWindow;

public sealed class LaunchTests : IDisposable
{
    private const int ColorsOfAPicture = 200;

    private readonly TemporaryFolder data = new();

    private string[] Arguments => ["--data-dir", data.Path, "--window", "1024x600"];

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void The_game_fills_its_window_follows_a_resize_keeps_its_folder_and_quits_on_a_signal()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, Arguments);
        // The bare desktop is black, so the painted area is the window, and many colours tell a
        // drawn picture from a blank one.
        game.WaitUntil("it shows a picture", () => display.Look() is { ColorCount: > ColorsOfAPicture, PaintedSize: (1024, 600) });

        display.Operate("search --name ^Marindel$ windowmove 0 0 windowsize 1200 700");
        game.WaitUntil("it fills the larger window", () => display.Look() is { ColorCount: > ColorsOfAPicture, PaintedSize: (1200, 700) });

        // The first game still holds the data folder, so a second one must give up.
        AssertRefuses(new GameProcess(display, Arguments), "already running");
        Assert.Equal((0, ""), game.Terminate());
        Assert.Contains("Running without sound", File.ReadAllText(data["logs/log.txt"]));
    }

    [LinuxFact]
    public void Sound_reaches_the_device()
    {
        string recording = data["sound.raw"];
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, Arguments, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        // The click is repeated on each poll until the button is there to take it. Silence would
        // leave few distinct byte values in the recording.
        game.WaitUntil("it makes a sound", () =>
        {
            // Where the intro's button appears; the tank behind it bubbles.
            display.Operate("search --name ^Marindel$ mousemove --window %1 512 525 click 1");
            return File.Exists(recording) && File.ReadAllBytes(recording).Distinct().Count() > 100;
        });

        Assert.Equal(0, game.Terminate().ExitCode);
    }

    [LinuxFact]
    public void What_keeps_the_game_from_starting_is_said_in_one_sentence()
    {
        using var display = new VirtualDisplay();
        // An empty DISPLAY and a runtime folder of the test's own leave neither an X nor a Wayland
        // server to reach.
        AssertRefuses(new GameProcess(display: null, Arguments, ("XDG_RUNTIME_DIR", data.Path)), "needs a display");
        AssertRefuses(new GameProcess(display, Arguments, ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");
        AssertRefuses(new GameProcess(display, ["--window", "10x10"]), "--window takes a size");

        const string Broken = "{\n  \"server\": {\n    oops\n}";
        File.WriteAllText(data["settings.json"], Broken);
        AssertRefuses(new GameProcess(display, ["--data-dir", data["settings.json"]]), "settings.json");
        AssertRefuses(new GameProcess(display, Arguments), $"{data["settings.json"]}, line 3");
        // A file that cannot be read must be left as the player wrote it.
        Assert.Equal(Broken, File.ReadAllText(data["settings.json"]));
    }

    /// <summary>
    /// Takes over the game and disposes it. One line of errors and exit code 1 are required, so a
    /// stack trace would fail.
    /// </summary>
    private static void AssertRefuses(GameProcess game, string reason)
    {
        using (game)
        {
            (int exitCode, string errors) = game.WaitForExit();
            Assert.Contains(reason, Assert.Single(errors.Split('\n')));
            Assert.Equal(1, exitCode);
        }
    }
}
