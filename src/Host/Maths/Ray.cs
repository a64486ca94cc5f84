namespace Tessmar.Host.Maths;

/// <summary>A half line. Its direction has length one, or is zero.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
