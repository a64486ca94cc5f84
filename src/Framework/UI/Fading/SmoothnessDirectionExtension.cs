namespace TessmarV2.UI.General;

/// <summary>The arithmetic of a transition.</summary>
public static class SmoothnessDirectionExtension
{
    public static SmoothnessResult GetResult(this SmoothnessDirection direction) => direction switch
    {
        SmoothnessDirection.Forward => SmoothnessResult.FinishedForward,
        SmoothnessDirection.Backward => SmoothnessResult.FinishedBackward,
        _ => SmoothnessResult.None,
    };

    /// <summary>The visibility, 0 to 1. A transition that takes no time is at its end.</summary>
    public static float GetRelativeProgress(this SmoothnessDirection direction, float duration, float accumulatedDelta)
    {
        var done = duration > 0 ? Scalar.Clamp01(accumulatedDelta / duration) : 1;
        return direction switch
        {
            SmoothnessDirection.Forward => done,
            SmoothnessDirection.Backward => 1 - done,
            _ => 0,
        };
    }
}
