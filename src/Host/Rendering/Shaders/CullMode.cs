namespace Tessmar.Host.Rendering;

/// <summary>Which side of a triangle is not drawn.</summary>
public enum CullMode
{
    Off,
    Front,
    Back,
}
