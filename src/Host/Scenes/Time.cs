namespace Tessmar.Host.Scenes;

/// <summary>The current world's time. Durations are in seconds.</summary>
public static class Time
{
    /// <summary>The length of this frame, scaled and capped; inside a fixed step, the step.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Game time at the start of this frame or fixed step.</summary>
    public static float Elapsed => (float)Clock.Elapsed;

    /// <summary><see cref="Elapsed"/> without the rounding that shows after hours.</summary>
    public static double ElapsedPrecise => Clock.Elapsed;

    /// <summary>Real time from the world's start to the start of this frame.</summary>
    public static float UnscaledElapsed => (float)Clock.UnscaledElapsed;

    /// <summary>Real time from the world's start to this very moment.</summary>
    public static double RealtimeSinceStartup => Clock.Realtime;

    public static int FrameCount => Clock.FrameCount;

    public static bool InFixedStep => Clock.InFixedStep;

    /// <summary>How far this frame is past the last fixed step, 0 to 1.</summary>
    public static float FixedStepFraction => Clock.FixedStepFraction;

    public static DateTime UtcNow => World.Current.TimeProvider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Current.TimeProvider.GetLocalNow().DateTime;

    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Clock.FixedDeltaTime = value;
        }
    }

    /// <summary>A longer frame counts as this long, so a stall slows the game instead of making it jump.</summary>
    public static float MaximumDeltaTime
    {
        get => Clock.MaximumDeltaTime;
        set => Clock.MaximumDeltaTime = value;
    }

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = MathF.Max(0, value);
    }

    /// <summary>The rate that the main loop does not exceed.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    private static FrameClock Clock => World.Current.Clock;
}
