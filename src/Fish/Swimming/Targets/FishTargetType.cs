namespace Finwork3;

/// <summary>The kinds of place that a fish asks its tank for.</summary>
public enum FishTargetType
{
    Default,
    Circular,
    Bottom,
}
