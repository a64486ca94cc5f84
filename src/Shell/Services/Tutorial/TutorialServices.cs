/*
 * Decides when the tutorial looks for a step to show. Events such as clicks, windows and level
 * changes ask for a pass after a short delay, which ends in Update. Update pauses the tutorial
 * stopwatch and starts a coroutine that tests the candidates in order until one fits. Only one
 * pass runs at a time; a request made meanwhile is remembered and served when it ends. Nothing is
 * tested before InitWhenGameLoaded. All steps live in one ordered dictionary, whose finished flags
 * are saved and restored through GetFinishedSteps and SetFinishedSteps.
 */
using System.Collections;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.UI.Events;
using TessmarV2.UI.Window;
using static TessmarV2.MR3.Services.TimingServices;

namespace TessmarV2.MR3.Services;

/// <summary>
/// Tests the unfinished tutorial steps in passes, started by a stopwatch and by the player, and shows the first that fits.
/// </summary>
public sealed class TutorialServices : DataExchangeToServicesBase.TutorialServicesBase
{
    private const float PassDelaySeconds = 0.5f;
    private const int StepsPerFrame = 5;
    private const int LastLevelWithoutQuietTime = 3;

    private readonly TimingServices timing;
    private readonly Func<TutorialTypes, TutorialStep?> define;
    private readonly OrderedDictionary<TutorialTypes, TutorialStep> steps = [];
    private bool gameLoaded;
    private bool updating;
    /// <summary>
    /// Set when Update is called during a pass, so that another follows it.
    /// </summary>
    private bool reupdate;

    // A step's own popup is no reason for another pass.
    private bool disregardOpen;
    private bool disregardClose;

    /// <param name="timing">The hub's stopwatches.</param>
    /// <param name="define">Makes a fresh step of a type, or none if there is no such step.</param>
    public TutorialServices(TimingServices timing, Func<TutorialTypes, TutorialStep?> define)
    {
        (this.timing, this.define) = (timing, define);
        Reset();
        EventManager.Instance.AddListener<WindowBase>(WindowBase.EventWindowCloseEnd, _ => AskForPassUnless(ref disregardClose));
    }

    /// <summary>
    /// The half puts SchoolGameOrder directly before SchoolGameMemory: if that had the value 20,
    /// the key would be 19.5. TipShadows gets no step, so lookups of it find nothing.
    /// </summary>
    private static IEnumerable<TutorialTypes> Order => Enum.GetValues<TutorialTypes>()
        .Where(type => type != TutorialTypes.TipShadows)
        .OrderBy(type => type == TutorialTypes.SchoolGameOrder ? (int)TutorialTypes.SchoolGameMemory - 0.5 : (int)type);

    public void InitWhenGameLoaded()
    {
        gameLoaded = true;
        UIManagerMR3.Instance.DataBinding.RegisterHudModeChangedListener(_ => AskForPass(), invokeOnRegister: false);
        UIManagerMR3.Instance.DataBinding.RegisterHudVisibilityChangedListener(_ => AskForPass(), invokeOnRegister: false);
    }

    /// <summary>
    /// Makes new, unfinished steps, so restore saved progress with SetFinishedSteps after this, not
    /// before.
    /// </summary>
    public override void Reset()
    {
        steps.Clear();
        foreach (TutorialStep step in Order.Select(define).OfType<TutorialStep>())
            steps.Add(step.Type, step);
    }

    public override List<TutorialTypes> GetFinishedSteps() => [.. steps.Values.Where(step => step.Finished).Select(step => step.Type)];

    public override void SetFinishedSteps(List<TutorialTypes> finished)
    {
        // Replaces the progress rather than adding to it: a step missing from the list becomes
        // unfinished.
        foreach (TutorialStep step in steps.Values)
            step.Finished = finished.Contains(step.Type);
    }

    public override void SetFinished(TutorialTypes type) => steps.GetValueOrDefault(type)?.Finished = true;

    public override void ShowManually(TutorialTypes type)
    {
        if (steps.GetValueOrDefault(type)?.ShowManually() == true)
            timing.Pause(Kinds.Tutorial);
    }

    public override void OnWindowOpens(WindowTypes windowType) => AskForPassUnless(ref disregardOpen);

    public override void OnWindowCloses(WindowTypes windowType)
    {
        if (windowType == WindowTypes.HelpPopup)
            timing.Unpause(Kinds.Tutorial);
    }

    public override void OnUIButtonClicked(UIButtonTypes buttonType)
    {
        if (buttonType is not (UIButtonTypes.ExitWindow or UIButtonTypes.BackKey))
            AskForPass();
    }

    public override void OnLevelChanged(long level)
    {
        // The pass starts only after the delay, so it already sees the level stored on the next
        // line.
        AskForPass();
        GameExchange.ToServices.TutorialInfo.Level = level;
    }

    public override void Update()
    {
        reupdate = updating;
        if (!gameLoaded || updating)
            return;

        updating = true;
        timing.Pause(Kinds.Tutorial);
        UIManagerMR3.Instance.StartRoutine(Pass([.. steps.Values.Where(IsCandidate)]));
    }

    /// <summary>
    /// A step whose predecessor has no entry is not a candidate. The list is fixed when a pass
    /// starts, so a step finished during it unlocks its successors only in the next one.
    /// </summary>
    private bool IsCandidate(TutorialStep step) =>
        !step.Finished && (step.DependsOn is not { } earlier || steps.GetValueOrDefault(earlier)?.Finished == true);

    private void AskForPass() => Later.After(PassDelaySeconds, Update);

    private void AskForPassUnless(ref bool disregard)
    {
        if (!disregard)
            AskForPass();
        disregard = false;
    }

    private IEnumerator Pass(TutorialStep[] candidates)
    {
        float? delayOfShown = null;
        int tested = 0;
        // Checked again lazily, because a step can be finished elsewhere while the pass waits for
        // the next frame.
        foreach (TutorialStep step in candidates.Where(step => !step.Finished))
        {
            Log.Guard(() => delayOfShown = Test(step));
            if (delayOfShown is not null)
                break;
            if (++tested % StepsPerFrame == 0)
                yield return null;
        }

        // After a step was shown the stopwatch rests until its popup closes.
        updating = false;
        // A popup that was shown keeps the stopwatch paused; OnWindowCloses resumes it.
        if (delayOfShown is null)
            timing.Unpause(Kinds.Tutorial);
        if (reupdate)
            Update();
        else
            timing.UpdateTimingAndReset(Kinds.Tutorial, delayOfShown ?? TutorialStep.DelayDefault);
    }

    /// <summary>Answers the delay until the next timed pass if the step's moment has come.</summary>
    private float? Test(TutorialStep step)
    {
        if (step.SuppressCondition())
        {
            step.OnSuppress();
            return null;
        }

        // Starts at level 4: at level 3 the steps may follow each other without a pause.
        bool isQuietTime = GameExchange.ToServices.TutorialInfo.Level > LastLevelWithoutQuietTime
            && !timing.HasPassed(Kinds.TutorialShowMessageInHigherLevel);
        if ((isQuietTime && !step.AlwaysExecuteImmediately) || !step.ShowCondition())
            return null;

        // Set before OnShow, since the popup may open during that call. If the request is refused,
        // the default delay still ends the pass, and the step stays unfinished for a later one.
        disregardOpen = disregardClose = true;
        return step.OnShow(() => timing.Reset(Kinds.TutorialShowMessageInHigherLevel)) ?? TutorialStep.DelayDefault;
    }
}
