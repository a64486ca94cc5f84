namespace Marindel3.Gfx;

/// <summary>A round clump on the floor of the catch game: its first item in the middle, and the others in a ring about it.</summary>
public sealed record FloorPatch(float Radius, string[] Items);
