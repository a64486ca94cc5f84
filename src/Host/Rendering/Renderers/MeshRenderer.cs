namespace Tessmar.Host.Rendering;

/// <summary>Draws a mesh at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    internal override Mesh? SourceMesh => Mesh;
}
