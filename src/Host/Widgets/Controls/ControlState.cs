namespace Tessmar.Host.Widgets;

/// <summary>What a control looks like it is doing.</summary>
public enum ControlState
{
    Normal,

    /// <summary>Under the pointer.</summary>
    Highlighted,
    Pressed,

    /// <summary>It has the keys.</summary>
    Selected,
    Disabled,
}
