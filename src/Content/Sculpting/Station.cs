namespace Marindel3.Content.Sculpting;

/// <summary>One cross-section of a tube: its centre and its two radii.</summary>
public readonly record struct Station(float X, float Y, float Z, float Width, float Depth)
{
    public Vector3 Center => new(X, Y, Z);

    public Vector2 Radii => new(Width, Depth);
}
