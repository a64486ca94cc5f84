namespace TessmarV2.UI.Prefab;

/// <summary>Something that is backed by a template.</summary>
public interface IPrefabable
{
    /// <summary>The resource folder of the templates of this kind.</summary>
    string GetPrefabTemplatePath();

    string GetElementName();

    string GetDefaultElementName();

    T AddComponent<T>()
        where T : Component, new();
}
