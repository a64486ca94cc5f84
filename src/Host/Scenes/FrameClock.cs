namespace Tessmar.Host.Scenes;

/// <summary>Cuts a time provider's flow into frames and fixed steps. Sums are doubles, so that days of play do not drift.</summary>
internal sealed class FrameClock(TimeProvider provider)
{
    // Keeps rounding from moving a step into the next frame when the step is a whole number of frames.
    private const double StepTolerance = 1e-6;

    private readonly long startTimestamp = provider.GetTimestamp();
    private double frameRealtime;
    private double frameTime;
    private double fixedTime;
    private float frameDelta;

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float MaximumDeltaTime { get; set; } = 1 / 3f;

    public float TimeScale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public int FrameCount { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public bool InFixedStep { get; private set; }

    public float DeltaTime => InFixedStep ? FixedDeltaTime : frameDelta;

    public double Elapsed => InFixedStep ? fixedTime : frameTime;

    public double UnscaledElapsed => frameRealtime;

    public double Realtime => provider.GetElapsedTime(startTimestamp).TotalSeconds;

    public float FixedStepFraction => Scalar.Clamp01((float)(frameTime - fixedTime) / FixedDeltaTime);

    public void BeginFrame()
    {
        double now = Realtime;
        UnscaledDeltaTime = (float)(now - frameRealtime);
        frameRealtime = now;
        frameDelta = MathF.Min(UnscaledDeltaTime, MaximumDeltaTime) * TimeScale;
        frameTime += frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next fixed step that is due in this frame, or leaves the last one and answers false.</summary>
    public bool NextFixedStep()
    {
        InFixedStep = fixedTime + FixedDeltaTime <= frameTime + StepTolerance;
        if (InFixedStep)
            fixedTime += FixedDeltaTime;
        return InFixedStep;
    }
}
