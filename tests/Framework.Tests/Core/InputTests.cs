/*
 * Drives simulated keys and pointer moves through the world and records what reaches the back-key
 * handlers and the gesture callbacks. The test class is itself the IInputCallbacks receiver, so
 * callbacks and handlers add words to one list that the tests compare. The constructor initialises
 * the settings and lets two frames pass before a test sends its first input.
 */
using Tessmar.Host.Input;
using TessmarV2.DataBinding;
using TessmarV2.Infrastructure;
using TessmarV2.Input;

namespace Marindel.Tests.Framework.Core;

public sealed class InputTests : WorldTest, IInputCallbacks
{
    private readonly List<string> calls = [];
    private readonly SimulatedInput player;
    private readonly InputSettings settings;

    public InputTests()
    {
        player = new SimulatedInput(() => Frames());
        // Swipe, long touch and rotation are not asked for; if one were reported, its word would
        // break the expected lists.
        settings = new InputSettings(GestureTypes.Tap | GestureTypes.Pinch | GestureTypes.Pan | GestureTypes.Touch, null, this);
        settings.Init(false);
        Frames(2);
    }

    [Fact]
    public void EachPressOfEscapeReachesTheTopHandlerOnce()
    {
        var backKey = BackKeyHandler.Instance;
        backKey.PushOwnHandler(() => calls.Add("bottom"));
        backKey.PushOwnHandler(() => calls.Add("top"));
        player.Hold(Key.Escape);
        // Ten frames with the key held must still give a single "top".
        Frames(10);
        player.Release(Key.Escape);
        backKey.PopOwnHandler();
        // Down and up arrive together with no frame between them, and the press must still count;
        // it goes to "bottom" because the top handler has been popped.
        player.Send(new InputEvent.KeyDown(Key.Escape, KeyModifiers.None), new InputEvent.KeyUp(Key.Escape));
        Frames(3);
        // The third-party handler returns true and takes the next press, so "bottom" is not heard
        // again.
        backKey.RegisterThirdPartyBackKey(() => true);
        player.Press(Key.Escape);

        Assert.Equal(["top", "bottom"], calls);
    }

    [Fact]
    public void AClickIsATouchAndWhileWantedATap()
    {
        player.Click(new Vector2(100, 100));
        // With Touch alone wanted, the second click gives only "down" and "up", and the scroll
        // gives no "pinch".
        settings.SupportedGestureTypes = GestureTypes.Touch;
        player.Click(new Vector2(100, 100));
        player.Scroll(1);

        Assert.Equal(["down", "tap", "up", "down", "up"], calls);
    }

    [Fact]
    public void BlockingAbandonsAPanWithoutFinishingIt()
    {
        player.Down(new Vector2(100, 100));
        player.MoveTo(new Vector2(300, 100));
        DataBindingManager.Instance.Set(InputHandler.BindingNameBlockAllInputBehindUI, true);
        // While blocked, neither the move nor the release is reported, so no "panned" and no "up"
        // follow the pan.
        player.MoveTo(new Vector2(400, 100));
        player.Up();
        DataBindingManager.Instance.Set(InputHandler.BindingNameBlockAllInputBehindUI, false);
        // Shows that input works again once the block is lifted.
        player.Scroll(1);

        // A pan may be reported several times in one move, so repeats are dropped before
        // comparing.
        Assert.Equal(["down", "pan", "pinch"], calls.Distinct());
    }

    void IInputCallbacks.OnTap(Vector2 position) => calls.Add("tap");

    void IInputCallbacks.OnTouch(Vector2 position, bool finished) => calls.Add(finished ? "up" : "down");

    void IInputCallbacks.OnPan(Vector2 position, Vector2 deltaTranslation, bool finished) => calls.Add(finished ? "panned" : "pan");

    void IInputCallbacks.OnPinch(float deltaScale) => calls.Add("pinch");

    void IInputCallbacks.OnSwipe(SwipeDirections direction, Vector2 startPoint, Vector2 endpoint, float velocity) => calls.Add("swipe");

    void IInputCallbacks.OnLongTouch(Vector2 position, bool finished) => calls.Add("long");

    void IInputCallbacks.OnRotation(Vector2 position, float deltaRotation, bool finished) => calls.Add("rotation");
}
