namespace TessmarV2.MR3.Services;

/// <summary>Stopwatches that count the seconds of loaded, unpaused play and say when their period has passed.</summary>
public sealed class TimingServices
{
    /// <summary>A hundred years: where a stopwatch stops, and where one starts that is to count as passed.</summary>
    private const float Forever = 3_153_600_000;

    // In the order of Kinds.
    private readonly Stopwatch[] stopwatches = [new(1020, 0), new(15, 0), new(1800, Forever), new(15, Forever)];
    private bool gameLoaded;

    public enum Kinds
    {
        InsightsConsent,
        Tutorial,
        AutoSaveMessage,
        TutorialShowMessageInHigherLevel,
    }

    public bool PausedGlobally { get; set; }

    public void InitWhenGameLoaded() => gameLoaded = true;

    public void Update()
    {
        if (PausedGlobally || !gameLoaded)
            return;

        foreach (ref Stopwatch stopwatch in stopwatches.AsSpan())
        {
            if (!stopwatch.Paused)
                stopwatch.SecondsPassed = Math.Min(stopwatch.SecondsPassed + Time.DeltaTime, Forever);
        }
    }

    public bool HasPassed(Kinds kind) => Of(kind) is { Paused: false } stopwatch && stopwatch.SecondsPassed > stopwatch.Period;

    public void Reset(Kinds kind) => Of(kind).SecondsPassed = 0;

    public void UpdateTimingAndReset(Kinds kind, float time) => Of(kind) = Of(kind) with { Period = time, SecondsPassed = 0 };

    public void Pause(Kinds kind) => Of(kind).Paused = true;

    public void Unpause(Kinds kind) => Of(kind).Paused = false;

    private ref Stopwatch Of(Kinds kind) => ref stopwatches[(int)kind];

    private record struct Stopwatch(float Period, float SecondsPassed, bool Paused = false);
}
