namespace Marindel3.Gfx;

/// <summary>Where in the tank a turtle prefers to swim.</summary>
public enum TurtleSwimType
{
    Default,
    FreeSwimmer,
}
