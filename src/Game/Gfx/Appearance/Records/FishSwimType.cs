namespace Marindel3.Gfx;

/// <summary>Where in the tank a fish prefers to swim.</summary>
public enum FishSwimType
{
    Default,
    FreeSwimmer,
    Ground,
}
