using TessmarV2.UI.Elements;
using TessmarV2.UI.Prefab;

namespace TessmarV2.UI.Window;

public abstract partial class WindowBase
{
    public static string GetPrefabSubFolder() => "prefabsWindows/";

    /// <summary>Builds a window with all its elements in place. It is still inactive and has no parent.</summary>
    /// <exception cref="KeyNotFoundException">The window's template or that of an element is missing; nothing is left behind.</exception>
    public static SceneObject LoadFromPrefab(string windowName) => Prefabs.BuildInGame(GetPrefabSubFolder() + windowName);

    public static void TransformToInGame(SceneObject root) => ElementBase.TransformToInGame(root);

    /// <summary>Tries a template out and answers what went wrong, if anything.</summary>
    public static Exception? InstantiateTemplate(string windowName) => Prefabs.TryOut(GetPrefabSubFolder() + windowName);

    public virtual string GetPrefabTemplatePath() => GetPrefabSubFolder();

    public string GetElementName() => WindowName;

    public string GetDefaultElementName() => DefaultWindowName;

    public T AddComponent<T>()
        where T : Component, new() => SceneObject.AddComponent<T>();
}
