namespace Tessmar.Host.Widgets;

/// <summary>Is told when the pointer comes over its object or a descendant, and when it leaves.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}
