namespace Tessmar.Host.Animation;

/// <summary>Runs a state machine once a frame, between the updates and the late updates.</summary>
public sealed class Animator : Component
{
    // States of no length are passed through within a frame; a ring of them must not hang it.
    private const int MaxTransitionsPerFrame = 8;

    private readonly HashSet<string> triggers = [];
    private readonly HashSet<string> flags = [];
    private float secondsInState;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            CurrentState = null;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>True to go on where it was after being disabled. Otherwise it forgets its triggers and flags and starts over.</summary>
    public bool KeepsStateWhenDisabled { get; set; }

    /// <summary>None until the first frame.</summary>
    public AnimatorState? CurrentState { get; private set; }

    private bool HasEnded => secondsInState >= CurrentState?.Seconds;

    /// <summary>A trigger stays set until a transition uses it up. Several can be set at once.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value)
            flags.Add(name);
        else
            flags.Remove(name);
    }

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string stateName) =>
        Enter((Controller ?? throw new InvalidOperationException($"{this} has no controller.")).GetState(stateName));

    internal void Step(float deltaTime)
    {
        if (Controller is not { } controller)
            return;

        if (CurrentState is null)
            Enter(controller.DefaultState);

        // A state shows its first pose for the frame in which it is entered.
        if (!TakeTransition(controller))
            Advance(deltaTime * Speed);

        int taken = 0;
        while (taken < MaxTransitionsPerFrame && TakeTransition(controller))
            taken++;
    }

    protected override void OnEnable() => AnimationSystem.Current.Add(this);

    protected override void OnDisable()
    {
        AnimationSystem.Current.Remove(this);
        if (KeepsStateWhenDisabled)
            return;

        triggers.Clear();
        flags.Clear();
        CurrentState = null;
    }

    private void Advance(float seconds)
    {
        if (CurrentState is not { } state || (HasEnded && !state.Loops))
            return;

        secondsInState += seconds;
        ApplyPose(state);
    }

    private void ApplyPose(AnimatorState state)
    {
        float progress = state.Seconds > 0 ? secondsInState / state.Seconds : 1;
        state.Apply?.Invoke(this, state.Loops ? Scalar.Repeat(progress, 1) : Scalar.Clamp01(progress));
    }

    private bool TakeTransition(AnimatorController controller)
    {
        foreach (AnimatorTransition transition in controller.Transitions)
        {
            if (IsOpen(transition) && (transition.Trigger is null || triggers.Remove(transition.Trigger)))
            {
                Enter(controller.GetState(transition.To));
                return true;
            }
        }

        return false;
    }

    private bool IsOpen(AnimatorTransition transition) =>
        (transition.From is null || transition.From == CurrentState?.Name)
        && (!transition.WaitsForEnd || HasEnded)
        && (transition.Flag is null || flags.Contains(transition.Flag));

    // The machine has moved on before anyone is told, so a callback that throws cannot leave it stuck.
    private void Enter(AnimatorState state)
    {
        AnimatorState? left = CurrentState;
        CurrentState = state;
        secondsInState = 0;
        left?.Behaviour?.OnStateExit(this, left);
        ApplyPose(state);
        state.Behaviour?.OnStateEnter(this, state);
    }
}
