namespace Tessmar.Host.Physics;

/// <summary>A place where two shapes touch or nearly do.</summary>
/// <param name="Position">In world space.</param>
/// <param name="Normal">From the first shape to the second.</param>
/// <param name="Separation">Negative where they overlap.</param>
internal readonly record struct ContactPoint(Vector3 Position, Vector3 Normal, float Separation)
{
    public ContactPoint Flipped => this with { Normal = -Normal };
}
