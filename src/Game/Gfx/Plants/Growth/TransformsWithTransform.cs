namespace Marindel3.Gfx.Plant;

/// <summary>The bone of a node, and the bones of the leaves that grow with it.</summary>
internal readonly record struct TransformsWithTransform(Transform Transform, Transform[] Transforms);
