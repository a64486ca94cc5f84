using Tessmar.Host.Widgets;
using TessmarV2.UI.Prefab;

namespace TessmarV2.UI.Elements;

/// <summary>Labels a placeholder with its kind, so that a layout can be looked at before its elements are put in.</summary>
public sealed class ElementText : Component
{
    private Text? label;

    /// <summary>True for an element without a label.</summary>
    public static bool IsTemplateVersion(ElementBase element) => element.GetComponent<ElementText>() is null;

    public static void SetNonTemplateEditorUI(IPrefabable prefabable)
    {
        var text = prefabable.AddComponent<Text>();
        (text.Alignment, text.Value) = (Anchor.Center, prefabable.GetDefaultElementName());
        prefabable.AddComponent<ElementText>().label = text;
    }

    /// <summary>Destroys the label and the element, but not their object.</summary>
    public static void RemoveTemplateSubstitute(ElementBase element)
    {
        if (element.GetComponent<ElementText>() is { } marker)
        {
            marker.label?.DestroyImmediate();
            marker.Destroy();
        }

        element.Destroy();
    }
}
