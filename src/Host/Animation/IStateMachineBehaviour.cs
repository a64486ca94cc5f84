namespace Tessmar.Host.Animation;

/// <summary>Is told when an animator enters and leaves a state. All animators of a controller share one, so it keeps no state.</summary>
public interface IStateMachineBehaviour
{
    void OnStateEnter(Animator animator, AnimatorState state);

    void OnStateExit(Animator animator, AnimatorState state);
}
