using System.Runtime.InteropServices;

namespace Tessmar.Host.Scenes;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The children for a loop that allocates nothing and does not change them.</summary>
    public ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    private List<Transform> Siblings => Parent?.children ?? World.Current.Roots;

    public Transform GetChild(int index) => children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Body/Neck", active or not.</summary>
    public Transform? Find(string path)
    {
        Transform? node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <param name="parent">None makes the object a root of the scene.</param>
    /// <param name="keepWorldPose">False keeps the local values instead, so the object jumps.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}, which lies below it.");

        (Vector3 position, Quaternion worldRotation, Vector3 scale) = (Position, Rotation, LossyScale);
        Detach();
        Join(parent);
        if (keepWorldPose)
            TakeWorldPose(position, worldRotation, scale);
        AnnounceNewParent();
    }

    internal void AttachTo(SceneObject sceneObject, Transform? parent)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);

        SceneObject = sceneObject;
        Join(parent);
    }

    /// <summary>Leaves the parent's list of children. <see cref="Parent"/> stays, so a destroyed object can still tell where it was.</summary>
    internal void Detach()
    {
        int index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
        Parent?.OnChildrenChanged();
    }

    /// <summary>Called after the local position, rotation or scale was written.</summary>
    protected virtual void OnLocalPoseChanged()
    {
    }

    /// <summary>Called once the transform has its first parent, or none, and whenever it gets another.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Called when a child has come, gone or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Join(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    private void TakeWorldPose(Vector3 position, Quaternion worldRotation, Vector3 scale)
    {
        SetPositionAndRotation(position, worldRotation);
        LocalScale = Vector3.One;
        Vector3 inherited = LossyScale;
        LocalScale = scale * new Vector3(Reciprocal(inherited.X), Reciprocal(inherited.Y), Reciprocal(inherited.Z));
    }

    private void AnnounceNewParent()
    {
        using var moved = ScratchList<Component>.Rent();
        SceneObject.GetComponentsInChildren(moved.Items);
        moved.Items.RemoveAll(static component => !component.IsActiveAndEnabled);
        SceneObject.FollowParent();
        foreach (Component component in moved.Items)
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(static listener => listener.SendParentChanged(), component);
        }
    }
}
