namespace Finwork3;

/// <summary>Holds a fin's bone between two sibling bones of the spine, and lets it swell outwards with a full belly.</summary>
public sealed class ChildOfTwoTransform : Component
{
    /// <summary>False leaves only the belly offset.</summary>
    public bool UseTransformOffset { get; set; }

    public Transform Parent1Transform { get; set; } = null!;

    public Transform Parent2Transform { get; set; } = null!;

    /// <summary>0 at the first parent, 1 at the second.</summary>
    public float Parent2Amount { get; set; }

    /// <summary>In the frame of the blended parents.</summary>
    public Vector3 PositionOffset { get; set; }

    /// <summary>The bone's own movement, on top of its parents'.</summary>
    public Vector3 LocalEulerAngles { get; set; }

    public bool UseBellyOffset { get; set; }

    public Vector3 BellyOffset { get; set; }

    public float BellyStrength { get; set; }

    public void Scale(float scale) => (PositionOffset, BellyOffset) = (PositionOffset * scale, BellyOffset * scale);

    public void Place()
    {
        Vector3 offset = UseBellyOffset ? PositionOffset + BellyOffset * BellyStrength : PositionOffset;
        if (UseTransformOffset)
        {
            var turn = Quaternion.Lerp(Parent1Transform.LocalRotation, Parent2Transform.LocalRotation, Scalar.Clamp01(Parent2Amount));
            Transform.LocalPosition = turn * offset + Vector3.LerpClamped(Parent1Transform.LocalPosition, Parent2Transform.LocalPosition, Parent2Amount);
            Transform.LocalRotation = Quaternion.Euler(LocalEulerAngles) * turn;
        }
        else if (UseBellyOffset)
        {
            Transform.LocalPosition = offset;
        }
    }

    // Late, so that the spine has already moved in this frame.
    protected override void LateUpdate() => Place();
}
