/*
 * Switches between two elements by activating their scene objects; nothing here calls the
 * switching methods by itself.
 */
using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Orientations;

/// <summary>A script with one element for each orientation. Its subclasses decide when to switch.</summary>
public class OrientationAwareHostBehaviourDifferentRectTransforms : OrientationAwareHostBehaviourBase
{
    public RectTransform? PortraitElement { get; set; }

    public RectTransform? LandscapeElement { get; set; }

    /// <summary>
    /// Unknown matches neither element and so hides both. An element that is not set is skipped.
    /// </summary>
    public void EnableDisable(Orientation orientation)
    {
        PortraitElement?.SceneObject.SetActive(orientation == Orientation.Portrait);
        LandscapeElement?.SceneObject.SetActive(orientation == Orientation.Landscape);
    }

    /// <summary>
    /// Ignores the orientation: true shows both at once.
    /// </summary>
    public void EnableDisableAll(bool enabled)
    {
        PortraitElement?.SceneObject.SetActive(enabled);
        LandscapeElement?.SceneObject.SetActive(enabled);
    }
}
