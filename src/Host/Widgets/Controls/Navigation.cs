namespace Tessmar.Host.Widgets;

/// <summary>Where the arrow keys lead from a control. The four targets count in the explicit mode.</summary>
public readonly record struct Navigation(
    NavigationMode Mode,
    bool WrapAround = false,
    Selectable? SelectOnUp = null,
    Selectable? SelectOnDown = null,
    Selectable? SelectOnLeft = null,
    Selectable? SelectOnRight = null);
