using TessmarV2.Settings;

namespace TessmarV2.Input;

/// <summary>Which gestures are recognised, and who hears of them.</summary>
public sealed class InputSettings : SettingsBaseOneHandler<InputHandler>
{
    public InputSettings(GestureTypes supportedTypes, InputBlockingSettings? blockingSettings, IInputCallbacks? callbacks)
    {
        BlockingSettings = blockingSettings ?? new InputBlockingSettings(blockModalOverlay: true);
        SupportedGestureTypes = supportedTypes;
        Callbacks = callbacks;
    }

    public IInputCallbacks? Callbacks { get; set; }

    public InputBlockingSettings BlockingSettings { get; set; }

    public GestureTypes SupportedGestureTypes
    {
        get;
        set
        {
            field = value;
            Get().ResetupRecognizers();
        }
    }

    public override InputHandler Get() => InputHandler.Instance;

    public bool ShouldHandleTouches() => Get().HandleTouches();

    public void InvokeTap(Vector2 position) => Wanting(GestureTypes.Tap)?.OnTap(position);

    public void InvokeTouch(Vector2 position, bool finished) => Wanting(GestureTypes.Touch)?.OnTouch(position, finished);

    public void InvokeSwipe(SwipeDirections direction, Vector2 startPoint, Vector2 endpoint, float velocity) =>
        Wanting(GestureTypes.Swipe)?.OnSwipe(direction, startPoint, endpoint, velocity);

    public void InvokePinch(float deltaScale) => Wanting(GestureTypes.Pinch)?.OnPinch(deltaScale);

    public void InvokeLongTouch(Vector2 position, bool finished) => Wanting(GestureTypes.LongTouch)?.OnLongTouch(position, finished);

    public void InvokeRotation(Vector2 position, float deltaRotation, bool finished) =>
        Wanting(GestureTypes.Rotation)?.OnRotation(position, deltaRotation, finished);

    public void InvokePan(Vector2 position, Vector2 deltaTranslation, bool finished) =>
        Wanting(GestureTypes.Pan)?.OnPan(position, deltaTranslation, finished);

    protected override void InitInternal(bool force) => Get().RegisterSettings(this);

    private IInputCallbacks? Wanting(GestureTypes gesture) => (SupportedGestureTypes & gesture) != 0 ? Callbacks : null;
}
