namespace Tessmar.Host.Scenes;

/// <summary>A recipe for an object tree, known by its main component.</summary>
/// <param name="build">Builds the tree under an inactive root, fills its fields and returns the component on the root.</param>
public sealed class Template<T>(Func<T> build) where T : Component
{
    /// <summary>A new, awake tree at its parent's origin.</summary>
    public T Instantiate(Transform? parent = null)
    {
        T instance = Build(parent);
        instance.SceneObject.SetActive(true);
        return instance;
    }

    /// <summary>A new tree that is still inactive, for a caller with more to fill in.</summary>
    public T Build(Transform? parent = null)
    {
        T instance = build();
        instance.Transform.SetParent(parent, keepWorldPose: false);
        return instance;
    }
}
