using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Games;

/// <summary>What the three school games share: levels, the clock, pausing and leaving.</summary>
public abstract partial class SchoolGamesWindow : MR3WindowFullscreen
{
    private const int TriggerTimeUpFrom = 10;

    private int startingLevel;
    private int lastRoundedTimeLeft;
    private bool hasLeft;

    public abstract SchoolGameWindowTypes SchoolGameWindowType { get; }

    public SchoolGameTypes GameType => SchoolGameWindowType.AsSchoolGameType();

    public int Level { get; private set; }

    /// <summary>From the start of a level until it is won or lost, pauses included.</summary>
    public bool IsPlaying { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>In seconds.</summary>
    public float TimeLeft { get; private set; }

    protected override bool HandlePause => true;

    private SchoolGameWindowCommons Commons => field ??= GetComponentInChildren<SchoolGameWindowCommons>(includeInactive: true)!;

    public override void SetParameters(object?[]? parameters)
    {
        if (ParameterOf<Parameter>(parameters) is { } parameter)
            StartGame(startingLevel = parameter.StartingLevel);
    }

    public void OnPauseClicked()
    {
        if (IsPlaying)
            Commons.ApplyPaused(Paused = true);
    }

    public virtual void OnUnpauseClicked() => Commons.ApplyPaused(Paused = false);

    /// <summary>Leaving counts neither as a win nor as a loss.</summary>
    public void OnExitClicked()
    {
        if (hasLeft)
            return;

        Leave();
        WindowManager.Instance.CloseThisAndAllAbove(this);
    }

    protected static void Report(SchoolGameEventTypes gameEvent) => GameExchange.ToLogic.OnReportSchoolGameEvent(gameEvent);

    /// <summary>Sets the level up. It begins by calling <see cref="StartGame(int, float)"/>.</summary>
    protected abstract void StartGame(int level);

    /// <summary>The player has asked for the next level, or for another try.</summary>
    protected virtual void ContinueAt(int level) => StartGame(level);

    /// <summary>One frame of a running game that has time left.</summary>
    protected virtual void Step()
    {
    }

    protected virtual void OnTimeUp() => ShowLost(LostReasons.Timeout);

    protected void StartGame(int level, float time)
    {
        (Level, TimeLeft, IsPlaying) = (level, time, true);
        Commons.HideContinueGroup();
        Commons.HourGlass.SetSecondsComputer(() => TimeLeft);
        Commons.UpdateLevel(level);
        AnalyticsHelper.LogEvent(GameType.GetAnalyticsEventStart(), LevelData);
        GameExchange.ToLogic.OnSchoolGameStarted(GameType, level);
    }

    protected void SetInfoText(string? lid) => Commons.SetInfoText(string.IsNullOrEmpty(lid) ? "" : Texts.Get(lid));

    protected void BlockInput(bool block) => Commons.BlockInput(block);

    /// <summary>A delayed step, which is dropped if the player has left by then.</summary>
    protected void After(float seconds, Action step) => Later.After(seconds, () =>
    {
        if (!hasLeft && !IsDestroyed)
            step();
    });

    protected sealed override void Update()
    {
        // Nobody can play behind the help, or behind the celebration of a level that the last win has earned.
        if (!Paused && !IsTopMost)
            OnPauseClicked();
        if (Paused || !IsPlaying)
            return;

        RunClock();
        if (TimeLeft <= 0)
            OnTimeUp();
        else
            Step();
    }

    protected override void OnApplicationPauseInternal(bool pauseStatus)
    {
        if (pauseStatus)
            OnPauseClicked();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            OnPauseClicked();
    }

    protected override void OnBackPressed()
    {
        if (!IsTopMost)
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.BackKey);
        OnExitClicked();
    }

    protected override void ClosedStarted()
    {
        base.ClosedStarted();
        Leave();
    }

    private void Leave() => (hasLeft, IsPlaying) = (true, false);

    private void RunClock()
    {
        TimeLeft = MathF.Max(0, TimeLeft - Time.DeltaTime);
        int wholeSeconds = (int)TimeLeft;
        if (wholeSeconds <= TriggerTimeUpFrom && wholeSeconds < lastRoundedTimeLeft && GameType.TriggersTimeUpEvent())
            Report(SchoolGameEventTypes.RememberOrderAndMemoryTimeNearlyLeft);
        lastRoundedTimeLeft = wholeSeconds;
    }

    public sealed record Parameter(int StartingLevel);
}
