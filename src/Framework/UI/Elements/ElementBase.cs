using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;
using TessmarV2.UI.Prefab;

namespace TessmarV2.UI.Elements;

/// <summary>Stands in a layout for a control, and is replaced by a copy of the one template that all controls of its kind share.</summary>
public abstract class ElementBase : HostBehaviourExtensionBase, IPrefabable
{
    // The component lives on to the end of the frame, where a second pass could find it.
    private bool isReplaced;

    public ElementSizeOptions ElementSizeOption { get; set; }

    /// <summary>Another template than the kind's own.</summary>
    public string ElementNameOverride { get; set; } = "";

    public static string GetPrefabSubFolder() => "prefabsElements/";

    /// <summary>The template itself, not a copy.</summary>
    /// <exception cref="KeyNotFoundException">There is none of that name.</exception>
    public static Func<SceneObject> LoadFromPrefab(string elementName) => Prefabs.Load(GetPrefabSubFolder() + elementName);

    /// <summary>Replaces the placeholders on an object and on its active descendants.</summary>
    public static void TransformToInGame(SceneObject root) =>
        Prefabs.Collect<ElementBase>(root).ForEach(element => element.ReplaceWithInGameSubstitute());

    /// <summary>Tries a template out and answers what went wrong, if anything.</summary>
    public static Exception? InstantiateTemplate(string elementName) => Prefabs.TryOut(GetPrefabSubFolder() + elementName);

    public static void CopyTransform(SceneObject source, SceneObject destination)
    {
        var (from, to) = (source.RectTransform, destination.RectTransform);
        (to.AnchoredPosition, to.SizeDelta, to.EulerAngles) = (from.AnchoredPosition, from.SizeDelta, from.EulerAngles);
    }

    public abstract string GetDefaultElementName();

    public virtual string GetPrefabTemplatePath() => GetPrefabSubFolder();

    public string GetElementName() => string.IsNullOrEmpty(ElementNameOverride) ? GetDefaultElementName() : ElementNameOverride;

    public T AddComponent<T>()
        where T : Component, new() => SceneObject.AddComponent<T>();

    public bool IsTemplateVersion() => ElementText.IsTemplateVersion(this);

    public void RemoveTemplateSubstitute() => ElementText.RemoveTemplateSubstitute(this);

    /// <summary>Puts a copy of the template under this object. Override it to configure the copy.</summary>
    public virtual SceneObject AddInGameSubstitute()
    {
        var copy = LoadFromPrefab(GetElementName())();
        ElementSizeOption.ApplyTo(copy, this);
        copy.Transform.SetParent(Transform, keepWorldPose: false);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Leaves this object as nothing but the parent of the copy.</summary>
    public void ReplaceWithInGameSubstitute()
    {
        if (isReplaced)
        {
            return;
        }

        FixPositionNaN(Transform);
        var copy = AddInGameSubstitute();
        isReplaced = true;
        RemoveTemplateSubstitute();
        FixPositionNaN(copy.Transform);
    }

    private static void FixPositionNaN(Transform node)
    {
        if (node is RectTransform rect)
        {
            rect.AnchoredPosition = Vector2.ConditionalSelect(Vector2.IsNaN(rect.AnchoredPosition), Vector2.Zero, rect.AnchoredPosition);
        }

        if (float.IsNaN(node.LocalPosition.LengthSquared()))
        {
            node.LocalPosition = Vector3.ConditionalSelect(Vector3.IsNaN(node.LocalPosition), Vector3.Zero, node.LocalPosition);
        }

        foreach (var child in node.ChildSpan)
        {
            FixPositionNaN(child);
        }
    }
}
