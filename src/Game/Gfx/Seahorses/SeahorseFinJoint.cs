namespace Marindel3.Gfx;

/// <summary>A bone of a seahorse's fin, which swings about a line through its parent.</summary>
public sealed class SeahorseFinJoint : Component
{
    private Vector3 initialLocalPosition;

    /// <summary>In the parent's space.</summary>
    public Vector3 RotationAxis { get; init; } = Vector3.Up;

    /// <summary>Holds the bone so many degrees from its rest.</summary>
    public void SetFinRotation(float angle)
    {
        Quaternion swing = Quaternion.AngleAxis(angle, RotationAxis);
        (Transform.LocalPosition, Transform.LocalRotation) = (swing * initialLocalPosition, swing);
    }

    protected override void Awake() => initialLocalPosition = Transform.LocalPosition;
}
