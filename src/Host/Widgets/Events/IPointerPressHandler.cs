namespace Tessmar.Host.Widgets;

/// <summary>Takes a press on its object or a descendant. Every press is followed by exactly one release.</summary>
public interface IPointerPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also sent when a drag of something else takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer);
}
