namespace Marindel3.Gfx.Plant;

/// <summary>The bones of one leaf of a rosette, from the ground up.</summary>
/// <param name="Bones">Each the child of the one before.</param>
/// <param name="Extents">Of the part of the leaf that each bone moves: length, depth of its curve, and width.</param>
/// <param name="Scale">The size of this leaf.</param>
internal sealed record RosetteLeaf(Transform[] Bones, Vector3[] Extents, float Scale);
