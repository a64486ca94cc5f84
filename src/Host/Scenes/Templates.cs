namespace Tessmar.Host.Scenes;

/// <summary>Templates by resource path. Each builds an inactive tree, so its fields are set before anything wakes.</summary>
public static class Templates
{
    public static void Register(string path, Func<SceneObject> build) => Resources.Register(path, () => build);

    public static void Register(string path, Func<Component> build) => Register(path, () => build().SceneObject);

    public static bool Contains(string path) => Resources.Load<Func<SceneObject>>(path) is not null;

    /// <summary>A new, awake tree at its parent's origin, or none for an unknown path.</summary>
    public static SceneObject? Instantiate(string path, Transform? parent = null)
    {
        SceneObject? instance = Build(path, parent);
        instance?.SetActive(true);
        return instance;
    }

    /// <summary>A new tree that is still inactive, or none for an unknown path.</summary>
    public static SceneObject? Build(string path, Transform? parent = null)
    {
        SceneObject? instance = Resources.Load<Func<SceneObject>>(path)?.Invoke();
        instance?.Transform.SetParent(parent, keepWorldPose: false);
        return instance;
    }
}
