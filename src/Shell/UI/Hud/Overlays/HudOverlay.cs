using TessmarV2.Infrastructure;
using TessmarV2.UI.General;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What the HUD shows in place of its controls in one view. It fades in and out with that view.</summary>
public abstract class HudOverlay(HudVisibilities view) : HostBehaviourExtensionBaseWithUpdate
{
    public bool IsShown { get; private set; }

    protected virtual float FadeSeconds => HudModifiers.FadeSeconds;

    private SmoothEnabler Enabler => field ??= SceneObject.Add(new SmoothEnabler { DurationInSeconds = FadeSeconds });

    internal void OnHudVisibilityChanged(HudVisibilities visibility)
    {
        bool wasShown = IsShown;
        IsShown = visibility == view;
        Enabler.SetEnabled(IsShown);
        if (IsShown == wasShown)
            return;

        if (IsShown)
        {
            BackKeyHandler.Instance.PushOwnHandler(OnBackPressed);
            OnShown();
        }
        else
        {
            BackKeyHandler.Instance.RemoveOwnHandler(OnBackPressed);
            OnHidden();
        }
    }

    /// <summary>The overlay has the back key while it is shown.</summary>
    protected virtual void OnBackPressed()
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }
}
