/*
 * Clears the neighbours named by a set of flags and keeps the others.
 */
using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Navigations;

/// <summary>Cuts a control off from some of its explicit neighbours.</summary>
public static class NavigationDirectionsExtensions
{
    public static void RemoveFrom(this NavigationDirections directions, Selectable selectable)
    {
        var navigation = selectable.Navigation;
        // Navigation is a value, so the changed copy must be assigned back. Left | Up clears those
        // two neighbours; None clears nothing.
        selectable.Navigation = navigation with
        {
            SelectOnLeft = directions.HasFlag(NavigationDirections.Left) ? null : navigation.SelectOnLeft,
            SelectOnRight = directions.HasFlag(NavigationDirections.Right) ? null : navigation.SelectOnRight,
            SelectOnUp = directions.HasFlag(NavigationDirections.Up) ? null : navigation.SelectOnUp,
            SelectOnDown = directions.HasFlag(NavigationDirections.Down) ? null : navigation.SelectOnDown,
        };
    }
}
