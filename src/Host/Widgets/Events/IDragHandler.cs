namespace Tessmar.Host.Widgets;

/// <summary>Takes a press on its object or a descendant once it moves.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the press alone, so that it can still become a click.</summary>
    bool AcceptsDrag => true;

    /// <summary>Sent on the press, before it is known whether a drag will follow.</summary>
    void OnPotentialDrag()
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
