using Tessmar.Host.Desktop;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Support;

/// <summary>A test in a world that really draws, with no display. A call that the driver rejects fails it.</summary>
public abstract class GraphicsTest : WorldTest
{
    // One for the whole run, so that each shader is compiled once.
    private static readonly Lazy<(OffscreenContext Context, GraphicsDevice Device)> Shared = new(StartGraphics);

    protected GraphicsTest()
    {
        Shared.Value.Context.MakeCurrent();
        Device.AntiAliasing = AntiAliasing.None;
        Graphics.Use(Device);
    }

    protected static GraphicsDevice Device => Shared.Value.Device;

    public override void Dispose()
    {
        string? error = Device.TakeDriverError();
        try
        {
            base.Dispose();
        }
        finally
        {
            Shared.Value.Context.Release();
        }

        if (error is not null)
            throw new InvalidOperationException($"The graphics driver reported {error}.");
    }

    /// <summary>Runs a frame and returns what it showed.</summary>
    protected Texture2D Picture()
    {
        Frames();
        return Graphics.ReadScreen();
    }

    private static (OffscreenContext, GraphicsDevice) StartGraphics()
    {
        var context = new OffscreenContext();
        return (context, new GraphicsDevice(context.GetProcAddress));
    }
}
