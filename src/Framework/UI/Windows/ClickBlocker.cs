/*
 * Creates one stretched hit area on the UI root's canvas at first use, then switches it on and off
 * and reorders it among its siblings. The window arguments are ignored, as the same blocker serves
 * whichever window asks.
 */
using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Window;

/// <summary>An invisible blocker over the whole canvas.</summary>
public sealed class ClickBlocker : IClickBlocker
{
    public RectTransform RectTransform => field ??= Create();

    public void Enable(WindowBase forWindow) => RectTransform.SceneObject.SetActive(true);

    /// <summary>
    /// Creates the blocker if nothing has used it yet.
    /// </summary>
    public void Disable() => RectTransform.SceneObject.SetActive(false);

    public void SetSiblingIndex(int index, WindowBase forWindow) => RectTransform.SiblingIndex = index;

    public void SetAsLastSibling(WindowBase forWindow) => RectTransform.SetAsLastSibling();

    private static RectTransform Create()
    {
        var rect = RectTransform.Create(nameof(ClickBlocker), UIManager.Instance.CanvasRectTransform).Stretch();
        rect.SceneObject.AddComponent<HitArea>();
        return rect;
    }
}
