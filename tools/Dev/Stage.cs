using Marindel.App;
using SkiaSharp;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel.Dev;

/// <summary>An empty world on a stepped clock, with the game's content registered, a 1280x720 screen and throwaway folders.</summary>
internal sealed class Stage : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("marindel-dev-");
    private readonly GraphicsDevice? device;
    private World world;

    public Stage(GraphicsDevice? device)
    {
        this.device = device;
        Input = new SimulatedInput(() => Frames());
        world = StartWorld();
    }

    public ManualClock Clock { get; } = new();

    public SimulatedInput Input { get; }

    /// <summary>Runs frames without drawing them, which is many times faster.</summary>
    public void Frames(int count = 1)
    {
        Graphics.Suspended = true;
        for (int frame = 0; frame < count; frame++)
            Step();
        Graphics.Suspended = false;
    }

    public void Seconds(float seconds) => Frames(Scalar.CeilToInt(seconds * 60));

    /// <summary>Runs frames until the condition holds, leaving workers time to do their part.</summary>
    public void Until(Func<bool> condition, int maxFrames = 30_000)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame == maxFrames)
                throw new TimeoutException($"The condition was still false after {maxFrames} frames.");

            Frames();
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs one frame and draws it.</summary>
    public void Step()
    {
        Clock.AdvanceFrame();
        world.Step();
    }

    /// <summary>Runs one frame and waits until the device has drawn it, so that it can be timed.</summary>
    public void StepAndFinish()
    {
        Step();
        Graphics.Device?.Finish();
    }

    /// <summary>Draws one more frame and gives its picture.</summary>
    public SKBitmap Capture()
    {
        Step();
        Texture2D picture = Graphics.ReadScreen();
        SKBitmap bitmap = picture.ToBitmap();
        picture.Destroy();
        return bitmap;
    }

    /// <summary>Quits, and starts an empty world on the same clock and folders.</summary>
    public void Restart()
    {
        world.Dispose();
        world = StartWorld();
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Delete(recursive: true);
    }

    private World StartWorld()
    {
        var started = new World(Clock);
        UserFolders.Current = UserFolders.Inside(folder.FullName);
        if (device is not null)
            Graphics.Use(device);
        Screen.Resize(1280, 720, 1);
        Wiring.RegisterContent();
        return started;
    }
}
