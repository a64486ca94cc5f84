namespace Finwork3;

/// <summary>Takes body coordinates to those of a built fish: scene units, y upwards, the origin at its centre of turning.</summary>
public readonly record struct ModelSpace(float Scale, float CenterX)
{
    public Vector3 FromBody(Vector3 point) => new Vector3(point.X - CenterX, -point.Y, point.Z) * Scale;
}
