namespace Marindel3.Gfx.Plant;

/// <summary>A cross-section of a stem. The stem runs on along its y axis.</summary>
/// <param name="Position">In the plant's space.</param>
/// <param name="Rotation">In the plant's space.</param>
/// <param name="Radius">Of the stem there.</param>
/// <param name="LeafFactor">Multiplies the size of its leaves.</param>
/// <param name="Number">How many nodes lie between it and the ground.</param>
/// <param name="Bone">The bone that moves it.</param>
internal readonly record struct StemNode(Vector3 Position, Quaternion Rotation, float Radius, float LeafFactor, int Number, int Bone = 0)
{
    public Vector3 PointAt(Vector3 local) => Position + Rotation * local;

    /// <summary>The node one segment further on, turned by Euler angles.</summary>
    public StemNode Next(float length, Vector3 bend) =>
        this with { Position = PointAt(Vector3.UnitY * length), Rotation = Rotation * Quaternion.Euler(bend), Number = Number + 1 };
}
