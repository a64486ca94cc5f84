/*
 * Subscribes to the log for as long as it lives. Run names the current job and gives it a new
 * stage, while Report prints what is logged meanwhile and sets the exit code, which no later job
 * resets.
 */
using Tessmar.Host.Desktop;
using Tessmar.Host.Rendering;

namespace Marindel.Dev;

/// <summary>Runs jobs, each on a fresh stage. One that throws or logs an error fails the command but does not stop the others.</summary>
internal sealed class JobRunner : IDisposable
{
    private const int ErrorsShownPerJob = 3;

    private readonly OffscreenContext? context;
    private readonly GraphicsDevice? device;
    private string jobName = "";
    private int errorsInJob;

    public JobRunner(bool withGraphics)
    {
        context = withGraphics ? new OffscreenContext() : null;
        device = context is null ? null : new GraphicsDevice(context.GetProcAddress);
        Log.Written += Report;
    }

    public int ExitCode { get; private set; }

    public static int ReportNoMatch(NameFilter filter, IEnumerable<string> names)
    {
        Console.Error.WriteLine($"Nothing matches \"{filter.Text}\". There are: {string.Join(", ", names)}");
        return 1;
    }

    public void Run(string name, Action<Stage> job)
    {
        (jobName, errorsInJob) = (name, 0);
        using var stage = new Stage(device);
        Log.Guard(job, stage);
    }

    /// <summary>
    /// The log outlives the runner, so the handler must be removed. The device goes before the
    /// context whose functions it was given.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Report;
        device?.Dispose();
        context?.Dispose();
    }

    private void Report(LogEntry entry)
    {
        bool isError = entry.Level == LogLevel.Error;
        if (isError)
            ExitCode = 1;
        // Only errors are counted, atomically in case threads log at once. The fourth of a job is
        // not printed, but has already set the exit code.
        if (entry.Level == LogLevel.Warning || (isError && Interlocked.Increment(ref errorsInJob) <= ErrorsShownPerJob))
            Console.Error.WriteLine($"{jobName}: {entry}");
    }
}
