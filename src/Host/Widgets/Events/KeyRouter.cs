/*
 * Turns key strokes and held directions into moves and submits of the selection. Each call of
 * Process handles Tab first, then the direction, then submit, so a submit reaches whatever the
 * earlier steps selected. A direction acts when it changes and then repeats by a timer, for which
 * held and nextRepeat carry over between calls. The selection and the navigation mode live in the
 * EventSystem.
 */
using Tessmar.Host.Input;

namespace Tessmar.Host.Widgets;

/// <summary>Moves and submits the selection by keyboard and gamepad. Tab or a gamepad starts it; a click ends it.</summary>
internal sealed class KeyRouter(EventSystem events)
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.1f;
    private const float StickThreshold = 0.6f;

    private MoveDirection held = MoveDirection.None;
    private float nextRepeat;

    public void Process()
    {
        foreach (KeyStroke stroke in Keyboard.Strokes)
        {
            // Alt+Tab is left out because it commonly switches windows.
            if (stroke.Key == Key.Tab && !stroke.Modifiers.HasFlag(KeyModifiers.Alt))
            {
                events.IsNavigating = true;
                Navigator.Next(Handlers.On<Selectable>(events.Selected), stroke.Modifiers.HasFlag(KeyModifiers.Shift))?.Select();
            }
        }

        ProcessDirection();
        bool submits = Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Space) || Gamepads.WasPressed(GamepadButton.South);
        // Requires navigation, so that Enter or Space right after a click doesn't trigger the
        // clicked control.
        if (submits && events.IsNavigating && HasReachableSelection())
        {
            Handlers.Send<ISubmitHandler, EventData>(
                events.Selected, new(events.Selected), static (handler, data) => handler.OnSubmit(data));
        }
    }

    /// <summary>
    /// The first match wins, so a stick at (-0.7, 0.7) means left. Exactly 0.6 doesn't count yet.
    /// </summary>
    private static MoveDirection PadDirection() =>
        Gamepads.IsHeld(GamepadButton.Left) || Gamepads.Stick.X < -StickThreshold ? MoveDirection.Left
        : Gamepads.IsHeld(GamepadButton.Right) || Gamepads.Stick.X > StickThreshold ? MoveDirection.Right
        : Gamepads.IsHeld(GamepadButton.Up) || Gamepads.Stick.Y > StickThreshold ? MoveDirection.Up
        : Gamepads.IsHeld(GamepadButton.Down) || Gamepads.Stick.Y < -StickThreshold ? MoveDirection.Down
        : MoveDirection.None;

    private static MoveDirection KeyDirection() =>
        Keyboard.IsHeld(Key.Left) ? MoveDirection.Left
        : Keyboard.IsHeld(Key.Right) ? MoveDirection.Right
        : Keyboard.IsHeld(Key.Up) ? MoveDirection.Up
        : Keyboard.IsHeld(Key.Down) ? MoveDirection.Down
        : MoveDirection.None;

    private void ProcessDirection()
    {
        MoveDirection pad = PadDirection();
        MoveDirection direction = pad != MoveDirection.None ? pad : KeyDirection();
        bool isNew = direction != held;
        // Stored even when nothing is held, so that a second tap of the same key counts as new.
        held = direction;
        if (direction == MoveDirection.None || (!isNew && Time.UnscaledElapsed < nextRepeat))
        {
            return;
        }

        // A direction pressed at 10.0 s acts at once, again from 10.45 s, and then about every 0.1
        // s.
        nextRepeat = Time.UnscaledElapsed + (isNew ? RepeatDelay : RepeatInterval);
        if (HasReachableSelection())
        {
            events.IsNavigating = true;
            Handlers.Send<IMoveHandler, EventData>(
                events.Selected, new(events.Selected, direction), static (handler, data) => handler.OnMove(data));
        }
        else if (events.IsNavigating || pad != MoveDirection.None)
        {
            // With no reachable selection, a gamepad starts navigation by itself; arrow keys get
            // here only if it was already on.
            events.IsNavigating = true;
            Navigator.Next(null, backwards: false)?.Select();
        }
    }

    /// <summary>
    /// An active selection without a RectTransform can't be tested for cover and counts as
    /// reachable.
    /// </summary>
    private bool HasReachableSelection() =>
        events.Selected is { ActiveInHierarchy: true } selected
            && (selected.Transform is not RectTransform rect || !Navigator.IsCovered(rect));
}
