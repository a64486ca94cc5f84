namespace Tessmar.Host.Rendering;

/// <summary>What a vertex can carry.</summary>
internal enum VertexChannel
{
    Position,
    Normal,
    Tangent,
    Color,
    Skin,

    /// <summary>The first set of texture coordinates; the others follow it.</summary>
    Uv,
}
