/*
 * Checks how raw input events become the state that a frame can read through Touches, Mouse,
 * Keyboard and TextEntry. SimulatedInput sends the events and runs frames through the callback it
 * is given. Presses and releases that arrive together are spread over the following frames, so
 * that none is missed by code that looks once a frame, while text strokes stay together in one
 * frame. Taking a key and losing focus are checked as ways to end input early.
 */
using Tessmar.Host.Input;

namespace Marindel.Tests.Host.Input;

public sealed class InputTests : WorldTest
{
    private readonly SimulatedInput player;

    public InputTests() => player = new SimulatedInput(() => Frames());

    [Fact]
    public void A_double_click_inside_one_frame_is_seen_as_two_clicks()
    {
        InputEvent down = new InputEvent.PointerDown(Touch.MouseId, new Vector2(5, 7)), up = new InputEvent.PointerUp(Touch.MouseId);
        player.Send(down, up, down, up);

        // Send has already run a frame, so the first phase is there before the loop's own Frames
        // call. The four events take four frames, and in each there is a single touch, never the
        // two clicks at once.
        foreach (TouchPhase phase in new[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended })
        {
            Touch touch = Assert.Single(Touches.All.ToArray());
            Assert.Equal((phase, new Vector2(5, 7)), (touch.Phase, touch.Position));
            Frames();
        }

        player.MoveTo(new Vector2(9, 9));
        // Moving without a button down changes the mouse position but makes no touch.
        Assert.Equal((0, new Vector2(9, 9)), (Touches.Count, Mouse.Position));
    }

    [Fact]
    public void Two_key_presses_inside_one_frame_are_each_held_for_a_frame()
    {
        InputEvent down = new InputEvent.KeyDown(Key.Escape), up = new InputEvent.KeyUp(Key.Escape);
        player.Send(down, up, down, up);

        foreach (bool held in new[] { true, false, true, false })
        {
            Assert.Equal(held, Keyboard.IsHeld(Key.Escape));
            // The edges must agree with the held state in every frame: newly pressed when held,
            // newly released when not.
            Assert.Equal((held, !held), (Keyboard.WasPressed(Key.Escape), Keyboard.WasReleased(Key.Escape)));
            Frames();
        }
    }

    [Fact]
    public void A_taken_key_stays_hidden_through_its_repeats_until_pressed_anew()
    {
        player.Hold(Key.Escape);
        Keyboard.Take(Key.Escape);
        // A second hold without a release stands for the key's repeat, which must not bring a
        // taken key back. After a real release the next press counts again.
        player.Hold(Key.Escape);
        Assert.False(Keyboard.IsHeld(Key.Escape));

        player.Release(Key.Escape);
        player.Hold(Key.Escape);
        Assert.True(Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void Text_and_editing_keys_keep_their_order_and_text_needs_a_field()
    {
        // No text entry has begun, so this text is dropped and does not turn up in the strokes
        // below.
        player.Type("lost");
        Assert.True(Keyboard.Strokes.IsEmpty);

        TextEntry.Begin();
        player.Send(new InputEvent.Text("a"), new InputEvent.KeyDown(Key.Backspace), new InputEvent.Text("é"));
        // Text comes with Key.None and editing keys with empty text. The order matters: with the
        // backspace last, the wrong letter would be deleted.
        Assert.Equal([(Key.None, "a"), (Key.Backspace, ""), (Key.None, "é")], Keyboard.Strokes.ToArray().Select(s => (s.Key, s.Text)));
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything()
    {
        player.Hold(Key.Left, KeyModifiers.Shift);
        player.Down(Vector2.One);
        player.Send(new InputEvent.FocusLost());

        // The touch ends as cancelled, not as ended, so a lost press is not taken for a click.
        Assert.Equal(TouchPhase.Canceled, Touches.All[0].Phase);
        Assert.Equal((false, KeyModifiers.None), (Keyboard.IsHeld(Key.Left), Keyboard.Modifiers));
        // The release that arrives after the focus was lost has no press left to end and must not
        // create a touch.
        player.Up();
        Assert.Equal(0, Touches.Count);
    }
}
