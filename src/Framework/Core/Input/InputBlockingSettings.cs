namespace TessmarV2.Input;

/// <summary>Says whether gestures stop while a modal overlay is up.</summary>
public sealed class InputBlockingSettings(bool blockModalOverlay)
{
    public bool BlockModalOverlay { get; set; } = blockModalOverlay;
}
