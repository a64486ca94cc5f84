namespace Marindel3.Gfx;

/// <summary>A spot on a decoration that fish peck at, and the direction out of its surface.</summary>
public sealed record GfxNibbleTarget(Vector3 Position, Vector3 Direction);
