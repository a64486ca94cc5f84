namespace Marindel3.Content.Sculpting;

/// <summary>An ellipse in space. Its two axes are as long as its radii.</summary>
internal readonly record struct Section(Vector3 Center, Vector3 Across, Vector3 Start)
{
    /// <summary>The point at an angle in radians, which runs from the start axis towards the other.</summary>
    public Vector3 At(float angle, float swell = 1) => Center + (Start * MathF.Cos(angle) + Across * MathF.Sin(angle)) * swell;
}
