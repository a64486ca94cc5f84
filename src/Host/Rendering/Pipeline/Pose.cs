namespace Tessmar.Host.Rendering;

/// <summary>A mesh and where it is drawn. A skinned one also has the place of its bones in the palette.</summary>
internal readonly record struct Pose(Mesh Mesh, Matrix4x4 LocalToWorld, int? FirstBone = null);
