namespace Tessmar.Host.Rendering;

/// <summary>One sub-mesh with one material.</summary>
internal readonly record struct DrawItem(Pose Pose, int SubMesh, Material Material, int Layer, Bounds Bounds);
