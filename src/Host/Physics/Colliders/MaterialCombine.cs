namespace Tessmar.Host.Physics;

/// <summary>How the values of two touching surfaces become one.</summary>
public enum MaterialCombine
{
    Average,
    Minimum,
    Maximum,
}
