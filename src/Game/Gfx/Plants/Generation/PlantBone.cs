namespace Marindel3.Gfx.Plant;

/// <summary>A bone as drawn, in the space of the plant's wrapper, before it is put in the scene.</summary>
/// <param name="Parent">Without one it hangs on the wrapper.</param>
/// <param name="Rotation">Unless <paramref name="TurnedAs"/> is given.</param>
/// <param name="TurnedAs">The bone whose rotation, as the scene reads it back, this one is bound in.</param>
internal readonly record struct PlantBone(string Name, int? Parent, Vector3 Position, Quaternion Rotation, int? TurnedAs = null);
