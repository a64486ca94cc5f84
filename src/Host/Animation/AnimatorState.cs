namespace Tessmar.Host.Animation;

/// <summary>One state of a state machine: how long it plays, what it moves meanwhile, and who is told of its beginning and end.</summary>
/// <param name="Name">Unique within its controller.</param>
/// <param name="Seconds">The length of the animation. A state of no length has ended as soon as it is entered.</param>
/// <param name="Apply">Poses the animator's object for a progress of 0 to 1. Unless the state loops, the last call is with 1.</param>
public sealed record AnimatorState(string Name, float Seconds = 0, Action<Animator, float>? Apply = null)
{
    public bool Loops { get; init; }

    public IStateMachineBehaviour? Behaviour { get; init; }
}
