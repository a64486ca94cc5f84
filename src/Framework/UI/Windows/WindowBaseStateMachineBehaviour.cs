using Tessmar.Host.Animation;

namespace TessmarV2.UI.Window;

/// <summary>Tells the window on an animator's object when the animation of an operation begins and ends.</summary>
public sealed class WindowBaseStateMachineBehaviour : IStateMachineBehaviour
{
    public void OnStateEnter(Animator animator, AnimatorState state)
    {
        if (Enum.TryParse(state.Name, out WindowStates entered))
        {
            animator.GetComponent<WindowBase>()?.OnStateEntered(entered);
        }
    }

    public void OnStateExit(Animator animator, AnimatorState state)
    {
        if (Enum.TryParse(state.Name, out WindowStates left))
        {
            animator.GetComponent<WindowBase>()?.OnStateLeft(left);
        }
    }
}
