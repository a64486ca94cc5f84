using Tessmar.Host.Animation;
using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;

namespace TessmarV2.UI.Elements;

/// <summary>Takes an element from one pose to another, timed by a state machine of its own. A new motion replaces a running one.</summary>
public abstract class ElementMotion : HostBehaviourExtensionBase
{
    public const string TriggerMove = "Move";

    /// <summary>How long a motion takes at a <see cref="Speed"/> of 1.</summary>
    public const float DefaultSeconds = 0.5f;

    private Animator? animator;
    private bool currentlyAnimating;

    public float Speed { get; set; } = 1;

    /// <summary>Runs from 0 to 1 during a motion.</summary>
    public float AnimatedField { get; private set; }

    public RectTransform RectTransform => SceneObject.RectTransform;

    public bool IsCurrentlyAnimating() => currentlyAnimating;

    protected abstract void Apply(float progress);

    protected void BeginMotion()
    {
        animator ??= SceneObject.Add(new Animator { Controller = CreateController(), KeepsStateWhenDisabled = true });
        animator.Speed = Speed;
        animator.SetTrigger(TriggerMove);

        // Still 1 from the last motion, it would end this one before the state machine has seen the trigger.
        AnimatedField = 0;
        currentlyAnimating = true;
    }

    protected override void LateUpdate()
    {
        if (currentlyAnimating)
        {
            Apply(AnimatedField);
            currentlyAnimating = AnimatedField < 1;
        }
    }

    private AnimatorController CreateController() =>
        AnimatorController.OneShots(new AnimatorState(TriggerMove, DefaultSeconds, (_, progress) => AnimatedField = Ease.InOut(progress)));
}
