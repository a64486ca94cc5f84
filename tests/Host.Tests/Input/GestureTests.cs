/*
 * Checks the gesture recognisers by playing pointer input to them and comparing the text they
 * leave behind. Watch hooks a recogniser to the seen list and adds it to the shared GestureKit, so
 * it has to come before the input. SimulatedInput gets a callback that runs the world's frames,
 * which is how a drag is spread over time. Since recognisers under test share one list, the
 * comparison also shows which of them stayed silent.
 */
using Tessmar.Host.Input;
using Tessmar.Host.Input.Gestures;

namespace Marindel.Tests.Host.Input;

public sealed class GestureTests : WorldTest
{
    private static readonly Vector2 Start = new(300, 300);

    private readonly SimulatedInput player;
    private readonly List<string> seen = [];

    public GestureTests() => player = new SimulatedInput(() => Frames());

    [Fact]
    public void A_shaky_slow_click_is_a_tap_and_a_drag_is_only_a_pan()
    {
        Watch(new TapRecognizer(), tap => $"tap {tap.Position.X}");
        Watch(new PanRecognizer(), pan => $"pan {pan.DeltaTranslation.X}");

        // Six pixels in 60 frames still make a tap, reported where the pointer ended, and no pan.
        player.Drag(Start, Start + new Vector2(6, 0), frames: 60);
        player.Drag(Start, Start + new Vector2(30, 0), frames: 2);
        // Losing focus during a press must add nothing, neither a tap nor an end.
        player.Down(Start);
        player.Send(new InputEvent.FocusLost());

        Assert.Equal(["tap 306", "pan 15", "end"], seen);
    }

    [Fact]
    public void Blocking_abandons_a_pan_silently_and_the_next_one_works()
    {
        bool open = true;
        // The function reads the local variable, so changing open later blocks and unblocks at
        // once.
        GestureKit.Instance.ShouldHandleTouches = () => open;
        Watch(new PanRecognizer(), pan => $"pan {pan.DeltaTranslation.X}");

        player.Down(Start);
        player.MoveTo(Start + new Vector2(40, 0));
        open = false;
        player.MoveTo(Start + new Vector2(90, 0));
        open = true;
        // The pointer is still down from before the block. Its old pan must not resume, so this
        // move and the release leave no entry, not even an end.
        player.MoveTo(Start);
        player.Up();
        player.Drag(Start, Start + new Vector2(70, 0), frames: 1);

        Assert.Equal(["pan 40", "pan 70", "end"], seen);
    }

    [Fact]
    public void Two_fingers_pinch_and_rotate_but_neither_tap_nor_pan()
    {
        Watch(new TapRecognizer(), _ => "tap");
        Watch(new PanRecognizer(), _ => "pan");
        Watch(new PinchRecognizer(), pinch => $"pinch {pinch.DeltaScale * 100:F0}");
        Watch(new RotationRecognizer(), turn => $"turn {turn.DeltaRotation:F0}");

        player.Send(new InputEvent.PointerDown(0, Start));
        player.Send(new InputEvent.PointerDown(1, Start + new Vector2(100, 0)));
        // The second finger goes from 100 to the right of the first to 150 above it. The distance
        // grows by half, which gives 50, and the direction turns from 0 to 90 degrees. Pinch and
        // rotation then each report one end.
        player.Send(new InputEvent.PointerMove(1, Start + new Vector2(0, 150)));
        player.Send(new InputEvent.PointerUp(1));
        player.Send(new InputEvent.PointerUp(0));

        Assert.Equal(["pinch 50", "turn 90", "end", "end"], seen);
    }

    [Theory]
    [InlineData(false, -2 * PinchRecognizer.ScalePerNotch)]
    [InlineData(true, 0)]
    public void The_wheel_pinches_unless_a_widget_took_it(bool taken, float expected)
    {
        float total = 0;
        var pinch = new PinchRecognizer();
        // Summed up, because the scale of one scroll may arrive over several frames. The second
        // that follows leaves time for all of it.
        pinch.Recognized += _ => total += pinch.DeltaScale;
        GestureKit.Instance.Add(pinch);
        if (taken)
            World.Subscribe(FramePhase.Input, () => Mouse.TakeWheel());

        player.Scroll(-2);
        Seconds(1);

        Assert.Equal(expected, total, 1e-5f);
    }

    /// <summary>
    /// The rows vary one thing at a time: 30 pixels are too short for a swipe, and 200 in 60 frames
    /// are too slow. That slow drag is no long press either, as the pointer moved. A diagonal gives
    /// two directions.
    /// </summary>
    [Theory]
    [InlineData(200, 20, 5, "Right")]
    [InlineData(-150, 150, 5, "Left, Up")]
    [InlineData(0, -30, 5, "")]
    [InlineData(0, -200, 60, "")]
    [InlineData(0, 0, 60, "press end")]
    public void Swipes_and_long_presses_are_told_by_distance_and_time(float x, float y, int frames, string expected)
    {
        Watch(new SwipeRecognizer(), swipe => swipe.Direction.ToString());
        Watch(new LongPressRecognizer(), _ => "press");

        player.Drag(Start, Start + new Vector2(x, y), frames);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    private void Watch<T>(T recognizer, Func<T, string> describe) where T : GestureRecognizer
    {
        // The event argument is ignored and the recogniser itself is read, so the text holds its
        // values at the moment of the event.
        recognizer.Recognized += _ => seen.Add(describe(recognizer));
        recognizer.Completed += _ => seen.Add("end");
        GestureKit.Instance.Add(recognizer);
    }
}
