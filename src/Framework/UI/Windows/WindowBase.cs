/*
 * Ties a window to the services around it. StartInternal registers it for the back key and for
 * orientation changes, then sets up the animation; DestroyInternal takes both registrations back.
 * A back press is passed to the window manager, and EnsureSelection brings the selection into the
 * window when it is elsewhere. Subclasses supply the animation helpers that show each operation.
 */
using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;
using TessmarV2.UI.Animation;
using TessmarV2.UI.Orientations;
using TessmarV2.UI.Prefab;
using TessmarV2.UI.Selectables;

namespace TessmarV2.UI.Window;

/// <summary>The root of a window's template. It opens, hides, unhides and closes, one animation at a time.</summary>
public abstract partial class WindowBase : HostBehaviourExtensionBase, IWindow, IPrefabable
{
    public const string DefaultWindowName = "Window name";

    /// <summary>Whether the window covers the whole game.</summary>
    public bool FullScreen { get; set; }

    public string WindowName { get; set; } = DefaultWindowName;

    /// <summary>The control that is selected when the window takes the selection.</summary>
    public SceneObject? InitialSelection { get; set; }

    public bool IsFullScreen => FullScreen;

    public string Name => WindowName;

    public RectTransform RectTransform => SceneObject.RectTransform;

    public abstract bool HidesByUnblockingView { get; }

    /// <summary>Receives what was passed to the window manager, after waking and before starting.</summary>
    public virtual void SetParameters(object?[]? parameters)
    {
    }

    public void CloseThisAndAllAbove() => WindowManager.Instance.CloseThisAndAllAbove(this);

    /// <summary>
    /// False as well when nothing is selected.
    /// </summary>
    public bool IsSelectionInThisWindow() => SelectionHelper.GetSelected()?.Transform.IsChildOf(Transform) == true;

    public void EnsureSelection()
    {
        // A selection already inside is left alone, so the player's place is not reset to
        // InitialSelection.
        if (!IsSelectionInThisWindow())
        {
            EnsureSelectionInternal();
        }
    }

    public virtual void EnsureSelectionInternal()
    {
        // Without a living InitialSelection the selection stays where it is. Otherwise it moves
        // only at the next dispatch, so IsSelectionInThisWindow may still answer false right after
        // this call.
        if (InitialSelection.IsAlive())
        {
            SelectionHelper.SetSelected(InitialSelection);
        }
    }

    protected abstract AnimationHelpersBase GetAnimationHelpers();

    protected virtual void OnBackPressed()
    {
        // A window that lies under another ignores the key.
        if (WindowManager.Instance.IsTopMost(this))
        {
            WindowManager.Instance.CloseTopMostNowOrLater(this);
        }
    }

    protected virtual void OrientationChanged(Orientation newOrientation)
    {
        // Goes through the whole list, not just the current helper, as a later operation may use
        // another one.
        foreach (var helper in GetAnimationHelpers().GetAnimationHelpers())
        {
            helper.OnOrientationChanged();
        }
    }

    protected override void StartInternal()
    {
        base.StartInternal();
        BackKeyHandler.Instance.PushOwnHandler(OnBackPressed);
        OrientationHandler.AddListener(OrientationChanged);
        // Comes last because it sets FullyStarted and at once starts the oldest request made
        // before the start. It also applies the closed pose, so GetAnimationHelpers must work by
        // now.
        SetupAnimation();
    }

    protected override void DestroyInternal()
    {
        base.DestroyInternal();
        OrientationHandler.RemoveListener(OrientationChanged);
        ReleaseBackKey();
    }

    /// <summary>
    /// Runs twice for a window that closes normally: when the closing completes and again on
    /// destruction.
    /// </summary>
    private void ReleaseBackKey()
    {
        if (BackKeyHandler.HasInstance)
        {
            BackKeyHandler.Instance.RemoveOwnHandler(OnBackPressed);
        }
    }
}
