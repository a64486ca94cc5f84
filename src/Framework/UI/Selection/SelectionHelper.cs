using Tessmar.Host.Widgets;
using TessmarV2.Threading;

namespace TessmarV2.UI.Selectables;

/// <summary>Reads and moves the selection, which is the control that gets the keys.</summary>
public static class SelectionHelper
{
    public static SceneObject? GetSelected() => EventSystem.Current.Selected;

    /// <summary>Takes effect at the next dispatch, so it is safe while a selection or a move is being handled.</summary>
    public static void SetSelected(SceneObject? target) =>
        ThreadingHandler.InstanceOrNull?.ExecuteOnMainThread(() => EventSystem.Current.SetSelected(target), nowIfPossible: false);
}
