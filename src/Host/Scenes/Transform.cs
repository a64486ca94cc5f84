namespace Tessmar.Host.Scenes;

/// <summary>
/// An object's place: position, rotation and scale under its parent. Left-handed, y up, +z forward. World values are worked out on
/// demand and are right at once after a write, under non-uniform and zero scale too.
/// </summary>
public partial class Transform : IDestructible
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;

    // The angles as last written. Read back from the quaternion they would drift, and flip beyond 90 degrees of pitch.
    private Vector3? writtenEulerAngles;

    // Whenever a transform is stale, so is everything below it.
    private bool isStale = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public string Name => SceneObject.Name;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
            OnLocalPoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.Normalized;
            writtenEulerAngles = null;
            MarkStale();
            OnLocalPoseChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
            OnLocalPoseChanged();
        }
    }

    /// <summary>Degrees, applied z, then x, then y; read back as 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => writtenEulerAngles is { } angles ? Rotations.WrapDegrees(angles) : localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            writtenEulerAngles = value;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => IsParentTurned ? Rotation.EulerAngles : LocalEulerAngles;
        set
        {
            if (IsParentTurned)
                Rotation = Quaternion.Euler(value);
            else
                LocalEulerAngles = value;
        }
    }

    /// <summary>The world scale along the object's own axes; the shear under a turned, stretched parent is lost.</summary>
    public Vector3 LossyScale => new(
        Vector3.Dot(TransformVector(Vector3.UnitX), Right),
        Vector3.Dot(TransformVector(Vector3.UnitY), Up),
        Vector3.Dot(TransformVector(Vector3.UnitZ), Forward));

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>For row vectors, as everywhere in <c>System.Numerics</c>: the translation is in the last row.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>An axis of zero scale maps to zero.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            Matrix4x4 own = Matrix4x4.CreateTranslation(-localPosition)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(localRotation))
                * Matrix4x4.CreateScale(InverseLocalScale);
            return Parent is null ? own : Parent.WorldToLocal * own;
        }
    }

    /// <summary>Differs from its last reading when this transform or one above it has been written since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    private bool IsParentTurned => Parent is { Rotation.IsIdentity: false };

    private Vector3 InverseLocalScale => new(Reciprocal(localScale.X), Reciprocal(localScale.Y), Reciprocal(localScale.Z));

    public void SetPositionAndRotation(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = localRotation * Quaternion.Euler(eulerAngles);

    /// <summary>Swings the object about an axis through a point, both in world space.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        SetPositionAndRotation(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up) => Rotation = Quaternion.LookRotation(point - Position, up);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>Turns and scales.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    /// <summary>Only turns.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) => FromParentAxes((Parent?.InverseTransformPoint(point) ?? point) - localPosition);

    public Vector3 InverseTransformVector(Vector3 vector) => FromParentAxes(Parent?.InverseTransformVector(vector) ?? vector);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    void IDestructible.DestroyImmediate() => SceneObject.DestroyImmediate();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private static float Reciprocal(float scale) => MathF.Abs(scale) < 1e-9f ? 0 : 1 / scale;

    private Vector3 FromParentAxes(Vector3 vector) => Quaternion.Conjugate(localRotation) * vector * InverseLocalScale;

    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (Transform child in ChildSpan)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (isStale)
            Recompute();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        Transform? parent = Parent;
        localToWorld = parent is null ? local : local * parent.LocalToWorld;
        rotation = parent is null ? localRotation : parent.rotation * localRotation;
        version++;
        isStale = false;
    }
}
