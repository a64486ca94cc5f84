namespace Tessmar.Host.Widgets;

/// <summary>Takes a press that is released over the same object without having dragged anything.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
