namespace Marindel3.Gfx.Plant;

/// <summary>The bones of a branch, and the index of the main-stem bone at whose end it starts.</summary>
internal readonly record struct TransformsWithIndex(int Index, Transform[] Transforms);
