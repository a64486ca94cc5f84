namespace TessmarV2.UI.General;

/// <summary>What a frame has done to a transition.</summary>
public enum SmoothnessResult
{
    None,
    InProgress,
    FinishedForward,
    FinishedBackward,
}
