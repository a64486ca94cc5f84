using TessmarV2.UI.Elements;

namespace TessmarV2.UI.Prefab;

/// <summary>Builds the templates of windows and elements.</summary>
internal static class Prefabs
{
    public static Func<SceneObject> Load(string path) =>
        Resources.Load<Func<SceneObject>>(path) ?? throw new KeyNotFoundException($"Could not locate the following resource: {path}");

    /// <summary>An inactive tree whose placeholders are replaced. A tree that cannot be completed is destroyed.</summary>
    public static SceneObject BuildInGame(string path)
    {
        var root = Load(path)();
        try
        {
            ElementBase.TransformToInGame(root);
            return root;
        }
        catch
        {
            root.DestroyImmediate();
            throw;
        }
    }

    public static Exception? TryOut(string path)
    {
        try
        {
            BuildInGame(path).DestroyImmediate();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    /// <summary>The components of a root, active or not, and of the descendants that are active with it.</summary>
    public static List<T> Collect<T>(SceneObject root)
        where T : class =>
    [
        .. root.GetComponents<T>(),
        .. root.Transform.Children.Where(child => child.SceneObject.ActiveSelf).SelectMany(child => Collect<T>(child.SceneObject)),
    ];
}
