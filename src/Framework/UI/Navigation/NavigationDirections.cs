namespace TessmarV2.UI.Navigations;

/// <summary>Some of a control's four neighbours.</summary>
[Flags]
public enum NavigationDirections
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}
