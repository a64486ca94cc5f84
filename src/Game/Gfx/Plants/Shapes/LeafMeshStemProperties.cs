namespace Marindel3.Gfx.Plant;

/// <summary>A tapering stalk along a leaf's midrib.</summary>
/// <param name="Radius">At the base, in the units of the outline's half-widths.</param>
/// <param name="Height">The share of the leaf's length that it runs along.</param>
/// <param name="RadiusOverLengthFactor">The exponent of its taper; the smaller, the later it narrows.</param>
/// <param name="CircleSteps">The number of its sides.</param>
/// <param name="HeightSteps">The number of its rings, less one.</param>
public sealed record LeafMeshStemProperties(
    float Radius, float Height, float RadiusOverLengthFactor = 0.3f, int CircleSteps = 3, int HeightSteps = 4)
{
    public float GetRadiusAtStep(int step) => Radius * MathF.Pow(1f - step / (HeightSteps + 1f), RadiusOverLengthFactor);
}
