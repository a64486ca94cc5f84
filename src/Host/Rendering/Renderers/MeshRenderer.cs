namespace Tessmar.Host.Rendering;

/// <summary>Draws a mesh at its object's transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    internal override Mesh? SourceMesh => Mesh;

    // The box round a rounded or turned shape reaches well past it, so a stone just beyond the edge of the picture would
    // still be drawn. Its own vertices say, where the box is theirs: a set box may stand for vertices that a shader moves.
    internal override bool Reaches(in Frustum frustum) =>
        Mesh is not { BoundsFollowVertices: true } mesh || frustum.Reaches(mesh.Vertices, Transform.LocalToWorld);
}
