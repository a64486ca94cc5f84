namespace Tessmar.Host.Scenes;

/// <summary>A clock that moves only when told to, for tests and for pictures that must come out the same every time.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long elapsedTicks;
    private long wallTicks = start.UtcTicks;

    public ManualClock()
        : this(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero))
    {
    }

    /// <summary>A sixtieth of a second, rounded up so that two frames always hold a fixed step of a thirtieth.</summary>
    public static TimeSpan FrameLength { get; } = TimeSpan.FromTicks(166_667);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref wallTicks), TimeSpan.Zero);

    public void Advance(TimeSpan time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, TimeSpan.Zero);
        Interlocked.Add(ref elapsedTicks, time.Ticks);
        ShiftWallClock(time);
    }

    public void AdvanceFrame() => Advance(FrameLength);

    /// <summary>Changes the date as a user would, forwards or backwards; no time passes.</summary>
    public void ShiftWallClock(TimeSpan offset) => Interlocked.Add(ref wallTicks, offset.Ticks);
}
