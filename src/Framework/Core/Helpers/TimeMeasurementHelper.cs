namespace TessmarV2.Infrastructure;

/// <summary>A stopwatch that runs from its creation and reports only in debug mode.</summary>
public sealed class TimeMeasurementHelper
{
    public DateTime StartTime { get; private set; } = Time.UtcNow;

    public DateTime? EndTime { get; private set; }

    public void Start() => (StartTime, EndTime) = (Time.UtcNow, null);

    public void End(string logName, TimeSpan skipIfLessThan = default)
    {
        EndTime = Time.UtcNow;
        Log(logName, skipIfLessThan);
    }

    public void Log(string logName, TimeSpan skipIfLessThan = default)
    {
        var duration = (EndTime ?? Time.UtcNow) - StartTime;
        if (duration >= skipIfLessThan)
        {
            Logging.Info(logName, $"{duration.TotalMilliseconds:F0} ms");
        }
    }
}
