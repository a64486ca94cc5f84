namespace Finwork3;

/// <summary>Where in the water a fish likes to be.</summary>
public enum SwimType
{
    Default,
    Bottom,
}
