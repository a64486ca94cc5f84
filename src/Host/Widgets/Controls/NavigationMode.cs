namespace Tessmar.Host.Widgets;

/// <summary>How the arrow keys find a control's neighbours.</summary>
public enum NavigationMode
{
    None,
    Horizontal,
    Vertical,
    Automatic,
    Explicit,
}
