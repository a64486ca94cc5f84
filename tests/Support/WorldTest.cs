using Tessmar.Host.Storage;

namespace Marindel.Tests.Support;

/// <summary>A test in a fresh world on a stepped clock. An error that is logged and not expected fails it.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly ErrorWatch errors = new();

    protected WorldTest() => World = StartWorld();

    protected ManualClock Clock { get; } = new();

    protected TemporaryFolder Folder { get; } = new();

    protected World World { get; private set; }

    public virtual void Dispose()
    {
        World.Dispose();
        Folder.Dispose();
        errors.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames of a sixtieth of a second.</summary>
    protected void Frames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Clock.AdvanceFrame();
            World.Step();
        }
    }

    protected void Seconds(float seconds) => Frames(Scalar.CeilToInt(seconds * 60));

    /// <summary>Runs frames until the condition holds, leaving workers time to do their part.</summary>
    protected void Until(Func<bool> condition, int maxFrames = 6000)
    {
        for (int frame = 0; !condition(); frame++)
        {
            errors.ThrowIfAny();
            if (frame == maxFrames)
                throw new TimeoutException($"The condition was still false after {maxFrames} frames.");

            Frames();
            if (ThreadPool.PendingWorkItemCount > 0 || frame > maxFrames / 2)
                Thread.Sleep(1);
        }
    }

    /// <summary>Quits and starts a new world, with the same clock and folder.</summary>
    protected void Restart()
    {
        World.Dispose();
        World = StartWorld();
    }

    protected void ThrowIfAnyError() => errors.ThrowIfAny();

    /// <summary>Claims the errors logged so far that contain a text; there must be one.</summary>
    protected void ExpectError(string text) => errors.Expect(text);

    private World StartWorld()
    {
        // The runner does not dispose a test whose constructor threw; its world must not fail all that follow.
        if (World.Exists)
            World.Current.Dispose();

        var world = new World(Clock);
        UserFolders.Current = UserFolders.Inside(Folder["user"]);
        return world;
    }
}
