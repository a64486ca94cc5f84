/*
 * Builds the animator controller that runs a window's operations, with an idle state, a timed
 * state for each kind of animation and an instant one for refusals. A trigger leads out of idle
 * when its flag fits, the state runs to its end, and control returns to idle. Flags bear the names
 * of window states, so where a window rests decides what it may do next. The shared behaviour
 * reports entry and exit of the states other than idle to the window.
 */
using Tessmar.Host.Animation;

namespace TessmarV2.UI.Window;

/// <summary>Builds the state machines that time a window's operations and decide which may follow which.</summary>
public static class WindowStateMachine
{
    private const string Idle = AnimatorController.Idle;
    private const string Refusal = nameof(WindowStates.NotAllowed);

    /// <summary>
    /// Must stay above Default. Static initializers run in the order written, and Create puts this
    /// object into the states, which would otherwise get null.
    /// </summary>
    private static readonly WindowBaseStateMachineBehaviour Behaviour = new();

    public static AnimatorController Default { get; } = Create(openSeconds: 0.32f, closeSeconds: 0.22f, hideSeconds: 0.12f);

    public static AnimatorController Create(float openSeconds, float closeSeconds, float hideSeconds)
    {
        AnimatorState[] operations =
        [
            Animated(WindowStates.Shown, openSeconds, Ease.Out),
            Animated(WindowStates.Closed, closeSeconds, Ease.In),
            Animated(WindowStates.Hidden, hideSeconds, Ease.InOut),
            Animated(WindowStates.Unhidden, hideSeconds, Ease.InOut),
            new(Refusal) { Behaviour = Behaviour },
        ];
        // From these Close is allowed and Open refused. A closed window refuses both: Open by its
        // own flag, Close because no earlier transition fits.
        WindowStates[] open = [WindowStates.Shown, WindowStates.Hidden, WindowStates.Unhidden];

        // The first transition that fits is taken, so the last line refuses whatever the others have not allowed.
        return new AnimatorController(
            [new AnimatorState(Idle), .. operations],
            [
                .. operations.Select(state => new AnimatorTransition(state.Name, Idle) { WaitsForEnd = true }),
                .. When(WindowOperations.Open, WindowStates.NotAllowed, [.. open, WindowStates.Closed]),
                new AnimatorTransition(Idle, nameof(WindowStates.Shown)) { Trigger = nameof(WindowOperations.Open) },
                .. When(WindowOperations.Close, WindowStates.Closed, open),
                .. When(WindowOperations.Hide, WindowStates.Hidden, [WindowStates.Shown, WindowStates.Unhidden]),
                .. When(WindowOperations.Unhide, WindowStates.Unhidden, [WindowStates.Hidden]),
                .. Enum.GetNames<WindowOperations>().Select(trigger => new AnimatorTransition(Idle, Refusal) { Trigger = trigger }),
            ]);
    }

    private static AnimatorState Animated(WindowStates state, float seconds, Func<float, float> ease) =>
        new(state.ToString(), seconds, (animator, progress) => animator.GetComponent<WindowBase>()?.AnimatedField = ease(progress))
        {
            Behaviour = Behaviour,
        };

    /// <summary>
    /// Gives one transition per resting state, each with its single flag, so any one of the flags
    /// is enough.
    /// </summary>
    private static IEnumerable<AnimatorTransition> When(WindowOperations operation, WindowStates target, WindowStates[] restingIn) =>
        restingIn.Select(resting => new AnimatorTransition(Idle, $"{target}") { Trigger = $"{operation}", Flag = $"{resting}" });
}
