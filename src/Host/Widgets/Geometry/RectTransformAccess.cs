/*
 * Casts an object's transform to a rectangle, going through the owning object for a component, and
 * throws with the object's name rather than returning null.
 */
namespace Tessmar.Host.Widgets;

/// <summary>Reaches the rectangle of any object on a canvas.</summary>
public static class RectTransformAccess
{
    extension(SceneObject sceneObject)
    {
        public RectTransform RectTransform => sceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{sceneObject.Name}\" has no rectangle: make it with RectTransform.Create.");
    }

    extension(Component component)
    {
        public RectTransform RectTransform => component.SceneObject.RectTransform;
    }
}
