namespace Marindel3.Content.Tanks;

/// <summary>
/// A decoration or plant and where it stands. Seen from the front, x falls from left to right and z rises towards the viewer.
/// </summary>
public sealed record Placement(string Id, float X, float Z, float Yaw = 0);
