/*
 * Runs the game once and turns its end into an exit code, 0 after a normal quit and 1 after a
 * reported failure. Run first takes what must outlive the game, and PlayLogged and Play work
 * inside that. Errors are split by IsForTheUser: those that pass the test go up to Run, which
 * shows their own message, while PlayLogged logs the others and points to the log.
 */
using Marindel3.Content;
using Marindel3.Content.Scenery;
using Tessmar.Host;
using Tessmar.Host.Desktop;
using Tessmar.Host.Storage;

namespace Marindel.App;

/// <summary>One run of the game in a window, from taking the data folder to the exit code.</summary>
internal static class Launcher
{
    public const string ProductName = "Marindel";

    public static int Run(UserFolders folders, WindowSize? windowSize, FrontEnd frontEnd)
    {
        using var signals = new QuitSignals();
        try
        {
            using InstanceLock instance = TakeFolder(folders.Data);
            // Opened only once the lock is held, so a second run on the same folder fails before
            // it reaches the first one's log.
            using var log = new LogFile(folders.Data);
            StartProfile.Begin(folders.Cache);
            return PlayLogged(folders, windowSize, frontEnd, signals.Token);
        }
        catch (Exception error) when (IsForTheUser(error))
        {
            return Fail(error.Message);
        }
    }

    private static InstanceLock TakeFolder(string folder) =>
        InstanceLock.TryAcquire(folder) ?? throw new StartupException($"{ProductName} is already running with the data in {folder}.");

    private static int PlayLogged(UserFolders folders, WindowSize? windowSize, FrontEnd frontEnd, CancellationToken quit)
    {
        try
        {
            Log.Info($"{ProductName} {Device.Version} starts on {Device.OperatingSystem}.");
            Play(folders, windowSize, frontEnd, quit);
            Log.Info($"{ProductName} has quit.");
            return 0;
        }
        catch (Exception error) when (!IsForTheUser(error))
        {
            // This has to happen here: when the catch in Run executes, its using statements have
            // already disposed of the log.
            Log.Exception(error);
            return Fail($"{ProductName} had to stop because of an error. Its log is in {folders.Data}.");
        }
    }

    private static void Play(UserFolders folders, WindowSize? windowSize, FrontEnd frontEnd, CancellationToken quit)
    {
        SettingsFile settings = SettingsFile.Load(folders.Data);
        // Checked before the window is made, so a mistake in the settings ends the run without
        // one.
        Wiring.CheckSettings(settings);

        using var window = new GameWindow(ProductName, windowSize, AssetFolder.ReadText("icon.svg"));
        using var world = new World(TimeProvider.System);
        // Folders and settings must be set before StartGame; GameScene, for one, puts its event
        // log in the data folder.
        UserFolders.Current = folders;
        SettingsFile.Current = settings;
        var loop = new MainLoop(window, world);
        Wiring.RegisterContent();
        PictureCache.Open();
        if (!frontEnd.SampleLogic)
            SceneryLibrary.PaintAhead();
        Wiring.StartGame(frontEnd);
        loop.Run(quit);
    }

    /// <summary>
    /// Both catch filters use this test, one of them negated, so an error is reported once.
    /// </summary>
    private static bool IsForTheUser(Exception error) => error is StartupException or IOException or UnauthorizedAccessException;

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        // Without a terminal nobody would see the line on standard error, so a message box repeats
        // it.
        if (Terminal.IsAbsent)
            MessageBox.ShowError(ProductName, message);
        return 1;
    }
}
