namespace Tessmar.Host.Scenes;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    /// <summary>An object at its parent's origin.</summary>
    /// <param name="name">For lookups and for the log.</param>
    /// <param name="parent">None for a root of the scene.</param>
    /// <param name="active">False to fill in components before they wake.</param>
    /// <param name="transform">A new transform of a special kind, such as a widget's rectangle.</param>
    public SceneObject(string name = "", Transform? parent = null, bool active = true, Transform? transform = null)
    {
        Name = name;
        ActiveSelf = active;
        ActiveInHierarchy = active && (parent?.SceneObject.ActiveInHierarchy ?? true);
        Transform = transform ?? new Transform();
        Transform.AttachTo(this, parent);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>0 to 31; cameras, lights and physics queries choose objects by a mask of layers.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => components;

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>An object whose components sleep until it is activated: the root of a template.</summary>
    public static SceneObject Inactive(string name, Transform? parent = null) => new(name, parent, active: false);

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already filled. On an active object it wakes and is enabled inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(isBeingDestroyed, this);
        component.AttachTo(this);
        components.Add(component);
        component.FollowActivity();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || isBeingDestroyed)
            return;

        ActiveSelf = active;
        FollowParent();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.ChildSpan)
            child.SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>Lets the tree that this object is in outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.SurvivesSceneLoads = true;

    /// <summary>Destroys this object and all below it at the end of the frame, or of the first frame after a delay in seconds.</summary>
    public void Destroy(float delay = 0) => World.Current.DestroyLater(this, delay);

    public void DestroyImmediate()
    {
        if (isBeingDestroyed)
            return;

        List<SceneObject> tree = [];
        Condemn(tree);
        FollowParent();
        foreach (SceneObject member in tree)
        {
            foreach (Component component in member.components.ToArray())
                component.DestroyImmediate();
        }

        foreach (SceneObject member in tree)
            member.IsDestroyed = true;
        Transform.Detach();
    }

    public override string ToString() => Name;

    /// <summary>Activates several trees so that each already finds the others while it wakes.</summary>
    internal static void ActivateTogether(IEnumerable<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (SceneObject root in roots)
        {
            root.ActiveSelf = true;
            root.SpreadActivity(affected);
        }

        affected.ForEach(static component => component.FollowActivity());
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Settles the whole tree's activity before any callback runs, so that every callback sees the final state.</summary>
    internal void FollowParent()
    {
        using var affected = ScratchList<Component>.Rent();
        SpreadActivity(affected.Items);
        foreach (Component component in affected.Items)
            component.FollowActivity();
    }

    private void SpreadActivity(List<Component> affected)
    {
        bool active = ActiveSelf && !isBeingDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        if (!active)
            World.Current.Routines.StopAllOn(this);
        affected.AddRange(components);
        foreach (Transform child in Transform.ChildSpan)
            child.SceneObject.SpreadActivity(affected);
    }

    private void Condemn(List<SceneObject> tree)
    {
        isBeingDestroyed = true;
        tree.Add(this);
        foreach (Transform child in Transform.ChildSpan)
            child.SceneObject.Condemn(tree);
    }
}
