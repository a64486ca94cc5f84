using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Window;

/// <summary>Lies just under the top window and keeps the pointer from everything below.</summary>
public interface IClickBlocker
{
    RectTransform RectTransform { get; }

    void Enable(WindowBase forWindow);

    void Disable();

    void SetSiblingIndex(int index, WindowBase forWindow);

    void SetAsLastSibling(WindowBase forWindow);
}
