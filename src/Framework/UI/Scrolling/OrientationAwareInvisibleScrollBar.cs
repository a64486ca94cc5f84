/*
 * Finds one invisible scroll bar under each orientation's element and hands both as a pair to a
 * SelectionReplacerBasedOnOrientation, which moves the selection from one bar to the other on a
 * turn.
 */
using TessmarV2.UI.Orientations;
using TessmarV2.UI.Selectables;

namespace TessmarV2.UI.Scrolling;

/// <summary>Keeps a scroll view for each orientation, and takes the selection along when the screen turns.</summary>
public sealed class OrientationAwareInvisibleScrollBar : OrientationAwareHostBehaviourDifferentRectTransforms
{
    /// <summary>
    /// Searches inactive objects too, since the element of the other orientation may be switched
    /// off.
    /// </summary>
    public InvisibleScrollBar? InvisibleScrollBarPortrait =>
        field ??= PortraitElement?.SceneObject.GetComponentInChildren<InvisibleScrollBar>(includeInactive: true);

    public InvisibleScrollBar? InvisibleScrollBarLandscape =>
        field ??= LandscapeElement?.SceneObject.GetComponentInChildren<InvisibleScrollBar>(includeInactive: true);

    /// <summary>
    /// The pair is read once, here; if either bar is missing, SelectableTuples skips the pair and
    /// the selection stays put.
    /// </summary>
    protected override void AwakeInternal() => SceneObject.Add(new SelectionReplacerBasedOnOrientation
    {
        SelectableTuples = new SelectableTuplesBasedOnOrientation((InvisibleScrollBarPortrait, InvisibleScrollBarLandscape)),
    });

    protected override void OrientationChanged(Orientation newOrientation)
    {
        base.OrientationChanged(newOrientation);
        EnableDisable(newOrientation);
    }
}
