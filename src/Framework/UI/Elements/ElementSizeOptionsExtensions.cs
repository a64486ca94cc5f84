using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Elements;

/// <summary>Sizes a template's copy and its placeholder.</summary>
public static class ElementSizeOptionsExtensions
{
    public static void ApplyTo(this ElementSizeOptions option, SceneObject inGame, ElementBase element)
    {
        if (option == ElementSizeOptions.KeepThis)
        {
            // Stretched and not measured, because a layout may not have given the placeholder its size yet.
            inGame.RectTransform.Stretch();
        }
        else if (option == ElementSizeOptions.FitToElement)
        {
            FitToElement(inGame, element);
        }
    }

    private static void FitToElement(SceneObject inGame, ElementBase element)
    {
        if (inGame.GetComponent<LayoutElement>() is null && inGame.GetComponent<LayoutGroup>() is null)
        {
            var size = inGame.RectTransform.SizeDelta;
            inGame.Add(new LayoutElement { MinWidth = size.X, PreferredWidth = size.X, MinHeight = size.Y, PreferredHeight = size.Y });
        }

        element.SceneObject.GetOrAddComponent<ContentSizeFitter>();
        if (element.GetComponent<LayoutGroup>() is null)
        {
            element.AddComponent<HorizontalLayoutGroup>();
        }
    }
}
