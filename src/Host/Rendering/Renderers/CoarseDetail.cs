namespace Tessmar.Host.Rendering;

/// <summary>
/// Sub-meshes with fewer triangles that stand in for a renderer's own while it looks small: material i then draws sub-mesh
/// <c>SubMeshes[i]</c>. Unlike a <see cref="LodGroup"/>, both levels share one mesh, its vertices and its bones.
/// </summary>
/// <param name="Pixels">The height in pixels of the picture below which the renderer's bounds count as small, whatever its size.</param>
/// <param name="SubMeshes">By material; a material beyond the last keeps its own sub-mesh.</param>
public sealed record CoarseDetail(float Pixels, params int[] SubMeshes);
