namespace Finwork3;

/// <summary>
/// A level of detail: the columns of its grid, the share of the screen's height down to which it is shown, and its parts.
/// </summary>
public readonly record struct LodData(
    int BaseLengthSteps, float VisibleUntilSizeInPercent, bool RenderGill = true, bool RenderEye = true, bool RenderMouth = true);
