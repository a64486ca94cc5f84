using Tessmar.Host.Animation;
using Tessmar.Host.Widgets;
using TessmarV2.UI.Animation;

namespace TessmarV2.UI.Window;

// From a request to the state machine, and from the state machine's progress to the picture.
public abstract partial class WindowBase
{
    private static readonly WindowStates[] RestingStates =
        [WindowStates.Hidden, WindowStates.Shown, WindowStates.Closed, WindowStates.Unhidden];

    private readonly Queue<WindowOperations> pendingWindowOperations = new();
    private Animator? animator;

    // From the setting of a trigger, not only from the state it leads to: two requests of one frame must keep their order.
    private bool isBusy;

    private bool isLeaving;

    public AnimatorController AnimatorController { get; set; } = WindowStateMachine.Default;

    /// <summary>Runs from 0 to 1 during each operation, and stays at 1 after it.</summary>
    public float AnimatedField { get; set; }

    public WindowOperations CurrentWindowOperation { get; private set; }

    public WindowStates CurrentWindowState { get; private set; }

    /// <summary>Until then every request waits.</summary>
    public bool FullyStarted { get; private set; }

    public void Show() => ShowInternal();

    public void Hide() => HideInternal();

    public void Unhide() => UnhideInternal();

    public void Close() => CloseInternal();

    public virtual void ShowInternal() => Request(WindowOperations.Open);

    public virtual void HideInternal() => Request(WindowOperations.Hide);

    public virtual void UnhideInternal() => Request(WindowOperations.Unhide);

    public virtual void CloseInternal()
    {
        // The second half of a double click must not buy again, or close the window below.
        isLeaving = true;
        TakesInput(false);
        Request(WindowOperations.Close);
    }

    /// <summary>Takes the pose that a closing would end in, without animating.</summary>
    protected void StartInSimulatedClosedMode()
    {
        CurrentWindowOperation = WindowOperations.Close;
        AnimatedField = 1;
        ApplyAnimatedField();
        CurrentWindowOperation = WindowOperations.None;
    }

    protected override void LateUpdate() => ApplyAnimatedField();

    private void ApplyAnimatedField()
    {
        if (CurrentWindowOperation != WindowOperations.None)
        {
            var leaves = CurrentWindowOperation is WindowOperations.Close or WindowOperations.Hide;
            var direction = leaves ? AnimationDirections.Out : AnimationDirections.In;
            GetAnimationHelpers().GetCurrentAnimationHelper().Animate(AnimatedField, direction);
        }
    }

    private void SetupAnimation()
    {
        // An inactive window keeps its triggers and flags, and goes on with them once it is active again.
        animator = SceneObject.Add(new Animator { Controller = AnimatorController, KeepsStateWhenDisabled = true });
        StartInSimulatedClosedMode();
        FullyStarted = true;
        SetAnimatorState();
    }

    // A window that appears under the pointer must not take a click that was meant for what lay there before.
    private void TakesInput(bool takes)
    {
        if (!IsDestroyed)
        {
            SceneObject.GetOrAddComponent<CanvasGroup>().Interactable = takes && !isLeaving;
        }
    }

    private void Request(WindowOperations operation)
    {
        if (IsDestroyed || CurrentWindowState == WindowStates.Closed)
        {
            return;
        }

        if (operation == WindowOperations.Open && CurrentWindowState == WindowStates.None)
        {
            TakesInput(false);
        }

        if (isBusy || !FullyStarted)
        {
            pendingWindowOperations.Enqueue(operation);
            return;
        }

        isBusy = true;
        animator?.SetTrigger(operation.ToString());
    }

    /// <summary>Tells the state machine where the window rests, and starts the oldest request that waits.</summary>
    private void SetAnimatorState()
    {
        CurrentWindowOperation = WindowOperations.None;
        isBusy = false;
        foreach (var state in RestingStates)
        {
            animator?.SetBool(state.ToString(), state == CurrentWindowState);
        }

        // An override may decline a request, which must not hold up those behind it.
        while (!isBusy && pendingWindowOperations.TryDequeue(out var next))
        {
            Action request = next switch
            {
                WindowOperations.Open => ShowInternal,
                WindowOperations.Hide => HideInternal,
                WindowOperations.Unhide => UnhideInternal,
                _ => CloseInternal,
            };
            request();
        }
    }
}
