namespace Tessmar.Host.Physics;

/// <summary>
/// A shape that bodies touch and casts find. It follows its transform, scale included, and is on its object's layer. It belongs to the
/// nearest body on or above its object; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    private int? placedVersion;
    private PhysicsWorld? world;

    /// <summary>A trigger stops nothing; it reports what overlaps it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    public Rigidbody? AttachedRigidbody => SceneObject.GetComponentInParent<Rigidbody>();

    /// <summary>The world box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return new Bounds((Box.Min + Box.Max) / 2f, Box.Max - Box.Min);
        }
    }

    /// <summary>Scaled to nothing, like a bone that has yet to grow: nothing touches or finds it.</summary>
    internal bool IsCollapsed { get; private set; }

    internal WorldBox Box { get; private set; }

    /// <summary>The box around everywhere the shape can get to in this step.</summary>
    internal WorldBox Reach { get; set; }

    /// <summary>The body it belonged to when the step began.</summary>
    internal Rigidbody? Body { get; set; }

    /// <summary>Unique in its world.</summary>
    internal int Id { get; set; }

    /// <summary>Brings the world shape up to date with the transform.</summary>
    internal void Refresh()
    {
        var version = Transform.Version;
        if (placedVersion == version)
        {
            return;
        }

        const float smallestScale = 1e-4f;
        placedVersion = version;
        var scale = Vector3.Abs(Transform.LossyScale);
        IsCollapsed = !(MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z)) > smallestScale);
        Box = Place(scale);
    }

    /// <summary>Sweeps a ball (or a point) along a ray. A shape in which the ball starts is not hit.</summary>
    internal abstract bool Cast(in Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>
    /// Adds the points where another shape is within <paramref name="margin"/> of this one. Normals point away from this one.
    /// </summary>
    internal abstract void Touch(in ConvexShape other, float margin, ref Manifold manifold);

    /// <summary>Works out the world shape and returns the box around it.</summary>
    private protected abstract WorldBox Place(Vector3 scale);

    private protected void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            placedVersion = null;
            Body?.Distribution.Invalidate();
        }
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Registry.Add(this);
    }

    protected override void OnParentChanged() => world?.Registry.Invalidate();

    protected override void OnDisable()
    {
        world?.Registry.Remove(this);
        world = null;
    }
}
