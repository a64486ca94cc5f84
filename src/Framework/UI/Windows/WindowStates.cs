namespace TessmarV2.UI.Window;

/// <summary>Where a window's last operation has left it. The names are also the states and flags of its state machine.</summary>
public enum WindowStates
{
    None,
    Shown,
    Closed,
    Hidden,
    Unhidden,

    /// <summary>Passed through when an operation is refused; no window rests here.</summary>
    NotAllowed,
}
