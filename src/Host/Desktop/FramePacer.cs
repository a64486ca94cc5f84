namespace Tessmar.Host.Desktop;

/// <summary>Works out how long to wait so that frames average the highest rate allowed, and never rush to catch up.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private readonly long start = clock.GetTimestamp();
    private TimeSpan due;

    public TimeSpan FinishFrame(int framesPerSecond)
    {
        TimeSpan now = clock.GetElapsedTime(start);
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due < now)
            due = now;
        return due - now;
    }
}
