/*
 * Checks the parts between the desktop and the game: frame pacing, window sizes, the translation
 * of SDL events and the opening of links. No window or real input is involved. The pacer runs on
 * the test's clock, which is moved by hand, the translator gets SDL events built here, and the
 * link opener is replaced by a function that accepts just the expected address.
 */
using SDL;
using Tessmar.Host.Desktop;
using Tessmar.Host.Input;
using static SDL.SDL_EventType;

namespace Marindel.Tests.Host.Desktop;

public sealed class DesktopTests : WorldTest
{
    [Fact]
    public void The_pacer_holds_the_rate_and_does_not_rush_after_a_stall()
    {
        var pacer = new FramePacer(Clock);
        // FinishFrame returns how long to wait, and the clock is advanced by that instead of
        // sleeping. The result is the simulated time for 60 frames.
        double SixtyFrames(double workMilliseconds)
        {
            long start = Clock.GetTimestamp();
            for (int frame = 0; frame < 60; frame++)
            {
                Clock.Advance(TimeSpan.FromMilliseconds(workMilliseconds));
                Clock.Advance(pacer.FinishFrame(60));
            }

            return Clock.GetElapsedTime(start).TotalSeconds;
        }

        Assert.Equal(1, SixtyFrames(3), 0.001);
        // Work of 50 ms exceeds the frame time, so there is nothing to wait for and 60 frames take
        // 3 seconds.
        Assert.Equal(3, SixtyFrames(50), 0.001);
        // The two seconds lost are not made up. A pacer that tried to would skip its waits, and
        // these frames would take just 60 * 3 ms = 0.18 seconds.
        Assert.Equal(1, SixtyFrames(3), 0.001);
    }

    /// <summary>
    /// Rows come in pairs around a limit: 1000x800 is the squarest allowed shape (1.25) and
    /// 3200x800 the widest (4), while one pixel more fails. 8193x4000 has a fitting shape and fails
    /// by its size alone. The x may be a capital.
    /// </summary>
    [Theory]
    [InlineData("1280x720", true)]
    [InlineData("800X480", true)]
    [InlineData("1000x800", true)]
    [InlineData("3200x800", true)]
    [InlineData("799x480", false)]
    [InlineData("1024x1280", false)]
    [InlineData("1000x801", false)]
    [InlineData("3201x800", false)]
    [InlineData("8193x4000", false)]
    [InlineData("1280", false)]
    [InlineData("-1280x720", false)]
    public void A_window_size_must_be_large_enough_and_landscape(string text, bool isValid)
    {
        Assert.Equal(isValid, WindowSize.TryParse(text, out _));
    }

    [Fact]
    public void Mouse_and_fingers_arrive_in_pixels_from_the_bottom_left_on_a_dense_display()
    {
        var input = new InputTranslator { PixelSize = new Vector2(2000, 1000), PixelsPerUnit = 2 };
        InputEvent? Finger(SDL_EventType type, ulong id) =>
            input.Translate(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.5f, y = 0.25f } });

        // The press is at 10, 100 in units from the top left. Two pixels per unit make that 20,
        // 200, and counting from the bottom gives 1000 - 200 = 800.
        Assert.Equal(new InputEvent.PointerDown(Touch.MouseId, new Vector2(20, 800)), input.Translate(Press(button: 1)));
        Assert.Null(input.Translate(Press(button: 3, milliseconds: 500)));
        // Finger positions are fractions of the window: 0.5 * 2000 = 1000 and 1000 - 0.25 * 1000 =
        // 750. System finger ids become small indices, and the second finger keeps index 1 after
        // the first has lifted.
        Assert.Equal(new InputEvent.PointerDown(0, new Vector2(1000, 750)), Finger(SDL_EVENT_FINGER_DOWN, 71));
        Assert.Equal(new InputEvent.PointerDown(1, new Vector2(1000, 750)), Finger(SDL_EVENT_FINGER_DOWN, 72));
        Assert.Equal(new InputEvent.PointerUp(0), Finger(SDL_EVENT_FINGER_UP, 71));
        Assert.Equal(new InputEvent.PointerUp(1, Canceled: true), Finger(SDL_EVENT_FINGER_CANCELED, 72));
    }

    [Fact]
    public void The_echo_of_a_click_is_dropped_but_a_double_click_is_not()
    {
        var input = new InputTranslator();

        Assert.NotNull(input.Translate(Press(button: 1, milliseconds: 1000)));
        // One millisecond after the last press counts as an echo, about 120 as a real second
        // click.
        Assert.Null(input.Translate(Press(button: 1, milliseconds: 1001)));
        Assert.NotNull(input.Translate(Press(button: 1, milliseconds: 1120)));
    }

    [Fact]
    public void Clicks_at_one_spot_that_waited_out_a_long_frame_are_all_kept()
    {
        // They are stamped as they are read, and so seem to come at once.
        var input = new InputTranslator();
        // BeginReading takes nanoseconds, like the event timestamps. Two seconds pass between
        // these reads, so presses with equal stamps may have been made far apart and both are
        // kept.
        input.BeginReading(1000 * 1_000_000UL);
        Assert.NotNull(input.Translate(Press(button: 1, milliseconds: 1000)));
        input.BeginReading(3000 * 1_000_000UL);
        Assert.NotNull(input.Translate(Press(button: 1, milliseconds: 3000)));
        Assert.NotNull(input.Translate(Press(button: 1, milliseconds: 3000)));

        input.BeginReading(3100 * 1_000_000UL);
        // The reads are now 16 ms apart, an ordinary frame, so a second press with the same stamp
        // is an echo again.
        input.BeginReading(3116 * 1_000_000UL);
        Assert.NotNull(input.Translate(Press(button: 1, milliseconds: 3116)));
        Assert.Null(input.Translate(Press(button: 1, milliseconds: 3116)));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_opened(string url, bool opens)
    {
        // An address that should be refused must not get here. One that arrives altered throws, so
        // links must be passed on unchanged.
        Links.Opener = opened => opened == url ? true : throw new InvalidOperationException(opened);

        Assert.Equal(opens, Links.Open(url));
    }

    /// <summary>
    /// The position is fixed, so that repeated presses differ in time alone. Milliseconds are
    /// turned into the nanoseconds SDL uses.
    /// </summary>
    private static SDL_Event Press(byte button, ulong milliseconds = 0) => new()
    {
        button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, timestamp = milliseconds * 1_000_000, button = button, x = 10, y = 100 },
    };
}
