namespace Tessmar.Host.Animation;

/// <summary>The plan of a state machine. It never changes, so any number of animators can share it.</summary>
public sealed class AnimatorController
{
    /// <summary>The resting state of the ready-made controllers, which moves nothing.</summary>
    public const string Idle = "Idle";

    private readonly Dictionary<string, AnimatorState> states;
    private readonly AnimatorTransition[] transitions;

    /// <param name="states">An animator begins in the first.</param>
    /// <param name="transitions">Of several that could be taken, the first is.</param>
    public AnimatorController(IReadOnlyList<AnimatorState> states, IEnumerable<AnimatorTransition> transitions)
    {
        this.states = states.ToDictionary(state => state.Name);
        this.transitions = [.. transitions];
        DefaultState = states[0];
        foreach (AnimatorTransition transition in this.transitions)
        {
            _ = GetState(transition.To);
            _ = GetState(transition.From ?? transition.To);
        }
    }

    public AnimatorState DefaultState { get; }

    internal ReadOnlySpan<AnimatorTransition> Transitions => transitions;

    /// <summary>Rests until a trigger with the name of one of the animations plays it from its start; then holds its last pose.</summary>
    public static AnimatorController OneShots(params AnimatorState[] animations) => new(
        [new AnimatorState(Idle), .. animations],
        animations.Select(animation => new AnimatorTransition(null, animation.Name) { Trigger = animation.Name }));

    public AnimatorState GetState(string name) =>
        states.GetValueOrDefault(name) ?? throw new ArgumentException($"The controller has no state \"{name}\".", nameof(name));
}
