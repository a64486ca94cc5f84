/*
 * Gives the game's windows their shared behaviour on top of WindowBase. Opening and closing block
 * or release touches, report the window type to logic, UI and services, and play a slide or a
 * fade. Each window also listens for others: once a fullscreen window above it has opened, it
 * deactivates its scene object, and it wakes when that window starts to close. The field
 * disabledBy holds that state, and Reactivate is the one place that clears it.
 */
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI;
using TessmarV2.UI.Animation;
using TessmarV2.UI.Events;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>A window of the game. It keeps clicks from the tank, reports its coming and going, and sleeps while it is covered.</summary>
public abstract class MR3WindowBase : WindowBase
{
    private static readonly AnimationHelperDummy Motionless = new();

    /// <summary>
    /// The window that put this one to sleep, or null while it is awake.
    /// </summary>
    private WindowBase? disabledBy;
    private AnimationHelperBase openAndClose = null!;
    private AnimationHelpersSeveralHelpers? helpers;

    public override bool HidesByUnblockingView => false;

    public bool IsTopMost => WindowManager.Instance.IsTopMost(this);

    /// <summary>
    /// Turns off the reports alone; touches are blocked and released regardless.
    /// </summary>
    protected virtual bool SendOpenCloseToLogic => true;

    /// <summary>Fades in and out instead of sliding.</summary>
    protected virtual bool Fades => false;

    /// <summary>
    /// Looked up on first use and then kept. Inactive objects are included, because the type may be
    /// asked for while the window sleeps.
    /// </summary>
    private IWindowTypeProvider TypeProvider => field ??= GetComponentInChildren<IWindowTypeProvider>(includeInactive: true)
        ?? throw new InvalidOperationException($"{GetType().Name} has nothing that tells its type.");

    public WindowTypes GetWindowType() => TypeProvider.WindowType;

    /// <summary>Closes this window and no other: now, or as soon as those above it are gone.</summary>
    public void CloseSelf() => WindowManager.Instance.CloseTopMostNowOrLater(this);

    public override void UnhideInternal()
    {
        // Waking comes first, so the base class works on an active object; the same goes for
        // CloseInternal.
        Reactivate();
        base.UnhideInternal();
    }

    public override void CloseInternal()
    {
        Reactivate();
        base.CloseInternal();
    }

    /// <summary>What the window was opened with, if it is of that type.</summary>
    protected static T? ParameterOf<T>(object?[]? parameters) where T : class => parameters is [T parameter, ..] ? parameter : null;

    protected override void StartInternal()
    {
        base.StartInternal();
        // The listeners stay from start to destruction and are not tied to the object being
        // active. A sleeping window has to hear the closing event, or it would not wake.
        EventManager.Instance.AddListener<WindowBase>(EventWindowOpenEnd, OnWindowOpened);
        EventManager.Instance.AddListener<WindowBase>(EventWindowCloseStart, OnWindowClosing);
    }

    protected override void DestroyInternal()
    {
        base.DestroyInternal();
        // At shutdown the manager may be gone already, and then there is nothing left to
        // unsubscribe from.
        if (!EventManager.HasInstance)
            return;

        EventManager.Instance.RemoveListener<WindowBase>(EventWindowOpenEnd, OnWindowOpened);
        EventManager.Instance.RemoveListener<WindowBase>(EventWindowCloseStart, OnWindowClosing);
    }

    protected override void OnBackPressed()
    {
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.BackKey);
        base.OnBackPressed();
    }

    protected override void ShownStarted()
    {
        base.ShownStarted();
        GameExchange.ToServices.BlockTouches(true);
        Report(GameExchange.ToLogic.OnWindowOpens, GameExchange.ToUI.OnWindowOpens, GameExchange.ToServices.OnWindowOpens);
    }

    protected override void ClosedStarted()
    {
        base.ClosedStarted();
        Report(GameExchange.ToLogic.OnWindowCloses, GameExchange.ToUI.OnWindowCloses, GameExchange.ToServices.OnWindowCloses);
    }

    protected override void ClosedEnded()
    {
        base.ClosedEnded();
        // Each opening blocks touches, but the block is lifted only when no window remains: with
        // two open, closing one leaves the tank blocked.
        if (!WindowManager.Instance.IsAnyWindowOpen())
            GameExchange.ToServices.BlockTouches(false);
    }

    protected override AnimationHelpersBase GetAnimationHelpers()
    {
        // Built on the first call and reused, so Fades is read just once. openAndClose is set here
        // too, and GetCurrentAnimationHelper needs it.
        if (helpers is null)
        {
            openAndClose = Fades
                ? new AnimationHelperAlpha(RectTransform, 0, 1)
                : new AnimationHelperMoveOut(RectTransform, UIManager.Instance.Canvas, OutsidePositionsX.None, OutsidePositionsY.Bottom);
            helpers = new AnimationHelpersSeveralHelpers(GetCurrentAnimationHelper, Motionless, openAndClose);
        }

        return helpers;
    }

    /// <summary>
    /// Closing a window that is already hidden gets no motion, since there is nothing to see;
    /// operations other than opening and closing get none either.
    /// </summary>
    private AnimationHelperBase GetCurrentAnimationHelper() => CurrentWindowOperation switch
    {
        WindowOperations.Open => openAndClose,
        WindowOperations.Close when CurrentWindowState != WindowStates.Hidden => openAndClose,
        _ => Motionless,
    };

    private void Report(params Action<WindowTypes>[] receivers)
    {
        if (!SendOpenCloseToLogic)
            return;

        // The type is read now because the reports go out a frame later, when the window may no
        // longer be there to ask.
        WindowTypes type = GetWindowType();
        Later.NextFrame(() => Array.ForEach(receivers, receiver => receiver(type)));
    }

    private void OnWindowOpened(WindowBase window)
    {
        // The first cover counts. If B covers this window and C then opens above B, disabledBy
        // stays B, so closing C does not wake this window too early. Waiting for the end of the
        // opening keeps it visible behind the moving cover.
        if (window.FullScreen && window != this && disabledBy is null && WindowManager.Instance.IsAbove(window, this))
        {
            disabledBy = window;
            SceneObject.SetActive(false);
        }
    }

    private void OnWindowClosing(WindowBase window)
    {
        // Reacts to the start of the closing, so this window is back in view while its cover still
        // moves away.
        if (disabledBy == window)
            Reactivate();
    }

    private void Reactivate()
    {
        // Callers need not know whether the window sleeps; when it is awake, nothing happens.
        if (disabledBy is null)
            return;

        disabledBy = null;
        SceneObject.SetActive(true);
    }
}
