namespace TessmarV2.UI.Window;

/// <summary>What a window can be asked to do. The names are also the triggers of its state machine.</summary>
public enum WindowOperations
{
    None,
    Open,
    Close,
    Hide,
    Unhide,
}
