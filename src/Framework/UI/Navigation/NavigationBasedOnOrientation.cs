/*
 * Assigns the navigation that NavigationTuple holds for the current orientation, at the start and
 * on each change.
 */
using Tessmar.Host.Widgets;
using TessmarV2.UI.Orientations;

namespace TessmarV2.UI.Navigations;

/// <summary>Exchanges a control's navigation according to the orientation.</summary>
public sealed class NavigationBasedOnOrientation : OrientationAwareHostBehaviourBase
{
    private Selectable? selectable;
    private Navigation? defaultNavigation;

    public NavigationTupleBasedOnOrientation NavigationTuple { get; set; }

    protected override void OrientationChanged(Orientation newOrientation)
    {
        // The base method stores the new value in Orientation.
        base.OrientationChanged(newOrientation);
        // Looked up on first need and then kept.
        selectable ??= GetComponentInChildren<Selectable>();
        if (selectable is not null && newOrientation != Orientation.Unknown)
        {
            // Captured before the first replacement, so a missing entry can restore it.
            defaultNavigation ??= selectable.Navigation;
            var chosen = newOrientation == Orientation.Portrait ? NavigationTuple.Portrait : NavigationTuple.Landscape;
            selectable.Navigation = chosen ?? defaultNavigation.Value;
        }
    }
}
