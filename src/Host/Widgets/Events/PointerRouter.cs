/*
 * Process is the entry point: it updates hovering from the mouse, then offers the wheel to what
 * lies under it, then walks the touches. Presses, clicks and drags come only from Touches.All.
 * Each touch that begins gets a Press in a dictionary keyed by its id, which Begin fills with the
 * handlers that will hear of it, Move turns into a drag, and End closes with a release and perhaps
 * a click. Hovering keeps its own state, and Scroll relies on Hover having set underMouse earlier
 * in the same call.
 */
using Tessmar.Host.Input;

namespace Tessmar.Host.Widgets;

/// <summary>Turns the mouse and the fingers into hovering, presses, clicks, drags and scrolling.</summary>
internal sealed class PointerRouter(EventSystem events, WidgetSystem system)
{
    private const float DragCentimetres = 0.26f;

    private readonly Dictionary<int, Press> presses = [];
    private readonly List<SceneObject> hovered = [];
    /// <summary>
    /// Hover skips its work only while both parts are unchanged, so a new Version makes it look
    /// again even under a resting mouse.
    /// </summary>
    private (Vector2? Position, int Version) lastLook;
    private SceneObject? underMouse;

    public void Process()
    {
        Hover(Mouse.IsInWindow ? Mouse.Position : null);
        if (Mouse.Wheel != Vector2.Zero && underMouse is not null)
        {
            Scroll();
        }

        foreach (Touch touch in Touches.All)
        {
            var pointer = new PointerEvent(touch.Position, touch.DeltaPosition, touch.StartPosition);
            if (touch.Phase == TouchPhase.Began)
            {
                presses[touch.Id] = Begin(pointer);
            }
            else if (touch.IsOver && presses.Remove(touch.Id, out Press ended))
            {
                End(ended, pointer, touch.Phase == TouchPhase.Ended);
            }
            else if (presses.TryGetValue(touch.Id, out Press press))
            {
                // Press is a value, so the copy that Move returns has to be stored or the start of
                // the drag would be forgotten.
                presses[touch.Id] = Move(press, pointer);
            }
        }
    }

    private void Hover(Vector2? position)
    {
        if (lastLook == (position, system.Version))
        {
            return;
        }

        lastLook = (position, system.Version);
        underMouse = position is { } point ? events.Raycast(point)?.SceneObject : null;
        // Objects left behind hear OnPointerExit before new ones hear OnPointerEnter. Walking
        // backwards keeps the remaining indexes valid while removing. With nothing under the mouse
        // the comparison gives null, which is not true, so all of them leave.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            if (underMouse?.Transform.IsChildOf(hovered[i].Transform) != true)
            {
                Handlers.Send<IPointerHoverHandler, int>(hovered[i], 0, static (handler, _) => handler.OnPointerExit());
                hovered.RemoveAt(i);
            }
        }

        // The whole chain of parents counts as hovered, so moving from a button to its label sends
        // the button no exit.
        for (SceneObject? node = underMouse; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            if (!hovered.Contains(node))
            {
                hovered.Add(node);
                Handlers.Send<IPointerHoverHandler, int>(node, 0, static (handler, _) => handler.OnPointerEnter());
            }
        }
    }

    private void Scroll()
    {
        SceneObject? scroller = Handlers.Nearest<IScrollHandler>(underMouse);
        // Over an object tagged LetsTouchesThrough with no scroll handler, the wheel is not taken.
        // Over any other object TakeWheel runs even when scroller is null, because arguments are
        // evaluated before the call.
        if (scroller is not null || underMouse?.Tag != EventTags.LetsTouchesThrough)
        {
            Handlers.Send<IScrollHandler, Vector2>(scroller, Mouse.TakeWheel(), static (handler, notches) => handler.OnScroll(notches));
        }
    }

    private Press Begin(PointerEvent pointer)
    {
        events.IsNavigating = false;
        SceneObject? hit = events.Raycast(pointer.Position)?.SceneObject;
        // Pressing anywhere but on the selected object clears the selection before any press
        // handler runs. Nothing new is selected here.
        if (Handlers.Nearest<ISelectHandler>(hit) != events.Selected)
        {
            events.SetSelected(null);
        }

        SceneObject? clicked = Handlers.Nearest<IPointerClickHandler>(hit);

        // A control that cannot take this press, say in a window still coming in, does not take its click either.
        if (Handlers.On<Selectable>(clicked) is { IsInteractable: false })
        {
            clicked = null;
        }

        var press = new Press(Handlers.Nearest<IPointerPressHandler>(hit), clicked, Handlers.Nearest<IDragHandler>(hit));
        Handlers.Send<IDragHandler, int>(press.Dragged, 0, static (handler, _) => handler.OnPotentialDrag());
        Handlers.Send<IPointerPressHandler, PointerEvent>(press.Pressed, pointer, static (handler, data) => handler.OnPointerDown(data));
        return press;
    }

    private static Press Move(Press press, PointerEvent pointer)
    {
        if (!press.IsDragging)
        {
            // What is both pressed and dragged, like a slider, has no click to protect and follows at once.
            float threshold = press.Pressed == press.Dragged ? 0 : DragCentimetres * Touches.PixelsPerCentimetre;
            // The distance is measured from where the touch went down, not from the last frame. At
            // 40 pixels per centimetre the threshold is 10.4 pixels, so 10 still leaves a click
            // and 11 starts a drag. AcceptsDrag is asked again on each Move, so a handler that
            // declined can still accept later.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) <= threshold
                || Handlers.On<IDragHandler>(press.Dragged) is not { AcceptsDrag: true })
            {
                return press;
            }

            if (press.Pressed != press.Dragged)
            {
                // The pressed object is released before the drag begins, and clearing Pressed
                // keeps End from releasing it a second time. A slider keeps its press and gets
                // OnPointerUp in End, just before OnEndDrag.
                Release(press, pointer);
                press = press with { Pressed = null };
            }

            press = press with { Clicked = null, IsDragging = true };
            Handlers.Send<IDragHandler, PointerEvent>(press.Dragged, pointer, static (handler, data) => handler.OnBeginDrag(data));
        }

        if (pointer.Delta != Vector2.Zero)
        {
            Handlers.Send<IDragHandler, PointerEvent>(press.Dragged, pointer, static (handler, data) => handler.OnDrag(data));
        }

        return press;
    }

    private void End(Press press, PointerEvent pointer, bool wasLifted)
    {
        // The raycast comes before the release, since an OnPointerUp handler may move or hide what
        // lies under the pointer.
        bool isClick = wasLifted && press.Clicked == Handlers.Nearest<IPointerClickHandler>(events.Raycast(pointer.Position)?.SceneObject);
        Release(press, pointer);
        if (press.IsDragging)
        {
            Handlers.Send<IDragHandler, PointerEvent>(press.Dragged, pointer, static (handler, data) => handler.OnEndDrag(data));
        }
        else if (isClick)
        {
            Handlers.Send<IPointerClickHandler, PointerEvent>(
                press.Clicked, pointer, static (handler, data) => handler.OnPointerClick(data));
        }
    }

    private static void Release(Press press, PointerEvent pointer) =>
        Handlers.Send<IPointerPressHandler, PointerEvent>(press.Pressed, pointer, static (handler, data) => handler.OnPointerUp(data));

    /// <summary>
    /// The three targets are chosen when the touch begins and are not looked up again, so a drag
    /// keeps reporting to the same object after the pointer has left it.
    /// </summary>
    private readonly record struct Press(SceneObject? Pressed, SceneObject? Clicked, SceneObject? Dragged, bool IsDragging = false);
}
