/*
 * Takes the clicks that miss the top window, and is shown, hidden and placed among its siblings
 * through IClickBlocker.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI;

/// <summary>Catches the clicks beside the top window. Pop-ups dim the screen themselves.</summary>
public sealed class MR3ClickBlocker : Widget, IClickBlocker, IPointerClickHandler
{
    RectTransform IClickBlocker.RectTransform => RectTransform;

    public static MR3ClickBlocker Create() => Layer().Add(new HitArea()).Attach(new MR3ClickBlocker()).Named("ClickBlocker").Hidden();

    public void Enable(WindowBase forWindow) => SceneObject.SetActive(true);

    public void Disable() => SceneObject.SetActive(false);

    public void SetSiblingIndex(int index, WindowBase forWindow)
    {
        // Placing the blocker also shows it, so it need not be enabled first.
        Enable(forWindow);
        Transform.SiblingIndex = index;
    }

    public void SetAsLastSibling(WindowBase forWindow)
    {
        Enable(forWindow);
        Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Only a HelpWindow on top hears of the click and can close; with another window on top, or
    /// none, the click ends here.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => (WindowManager.Instance.GetTopMost() as HelpWindow)?.OnCloseEasily(pointer);
}
