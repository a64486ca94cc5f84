namespace Marindel3.Gfx;

/// <summary>A bone of an ordinary fish. There are no animation clips: each kind of bone poses itself from a phase or two.</summary>
public abstract class FishBone : Component
{
    public FishBone? Parent => field ??= Transform.Parent?.SceneObject.GetComponent<FishBone>();

    /// <summary>Forgets what the bone remembers of its resting pose, after it has been moved.</summary>
    public virtual void ResetBone()
    {
    }

    protected void TurnAboutY(float degrees) => Transform.LocalRotation = Turn(Vector3.UnitY, degrees);

    protected void TurnAboutZ(float degrees) => Transform.LocalRotation = Turn(Vector3.UnitZ, degrees);

    protected void TurnAboutZThenX(float z, float x) => Transform.LocalRotation = Turn(Vector3.UnitX, x) * Turn(Vector3.UnitZ, z);

    private static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Scalar.Deg2Rad);
}
