namespace Finwork3;

/// <summary>A bone, its number in the mesh, its pose at rest, and what its animation remembers from frame to frame.</summary>
public sealed class BoneInfo(Transform transform, int index)
{
    public Transform Transform { get; } = transform;

    public int Index { get; } = index;

    public Vector3 BaseLocalEulerAngles { get; } = transform.LocalEulerAngles;

    public Vector3 BaseLocalPosition { get; } = transform.LocalPosition;

    public ChildOfTwoTransform? ChildOfTwoTransform { get; set; }

    /// <summary>Degrees of the swimming wave or the wing beat.</summary>
    public float LastSwimAnimAngle { get; set; }

    /// <summary>The heading of a spine bone, which lags behind that of the bone before it.</summary>
    public Vector3 LastBendAngle { get; set; }

    /// <summary>The bone's own turn, whether it hangs on one parent or between two.</summary>
    public Vector3 OwnAngles
    {
        get => ChildOfTwoTransform is { UseTransformOffset: true } rider ? rider.LocalEulerAngles : Transform.LocalEulerAngles;
        set
        {
            if (ChildOfTwoTransform is { UseTransformOffset: true } rider)
                rider.LocalEulerAngles = value;
            else
                Transform.LocalEulerAngles = value;
        }
    }
}
