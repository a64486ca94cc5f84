using TessmarV2.Threading;
using TessmarV2.UI.Orientations;

namespace TessmarV2.UI.Selectables;

/// <summary>Moves the selection to a control's twin when the screen turns.</summary>
public sealed class SelectionReplacerBasedOnOrientation : OrientationAwareHostBehaviourBase
{
    public SelectableTuplesBasedOnOrientation SelectableTuples { get; set; } = new();

    protected override void OrientationChanged(Orientation newOrientation)
    {
        base.OrientationChanged(newOrientation);

        // Later, so that the twin has been activated.
        ThreadingHandler.Instance.ExecuteOnMainThread(ReplaceSelection, nowIfPossible: false);
    }

    private void ReplaceSelection()
    {
        if (SelectableTuples.Get(Orientation, SelectionHelper.GetSelected()) is { } target)
        {
            SelectionHelper.SetSelected(target);
        }
    }
}
