using Tessmar.Host.Input.Gestures;
using TessmarV2.Input.Recognizers;

namespace TessmarV2.Input;

/// <summary>Makes the recogniser of a gesture and routes what it recognises to the settings.</summary>
internal static class GestureTypesExtension
{
    private const float MinimumPanCentimetres = 0.5f;

    public static GestureRecognizer NewRecognizer(this GestureTypes gesture, InputSettings settings) => gesture switch
    {
        GestureTypes.LongTouch => Route(new LongPressRecognizer(), (press, finished) => settings.InvokeLongTouch(press.Position, finished)),
        GestureTypes.Touch => Route(new TouchRecognizer(), (touch, finished) => settings.InvokeTouch(touch.Position, finished)),
        GestureTypes.Tap => Route(new TapRecognizer(), tap => settings.InvokeTap(tap.Position)),
        GestureTypes.Pan => Route(
            new PanRecognizer(MinimumPanCentimetres), (pan, finished) => settings.InvokePan(pan.Position, pan.DeltaTranslation, finished)),
        GestureTypes.Rotation => Route(
            new RotationRecognizer(), (turn, finished) => settings.InvokeRotation(turn.Position, turn.DeltaRotation, finished)),
        GestureTypes.Swipe => Route(
            new SwipeRecognizer(),
            swipe => settings.InvokeSwipe(swipe.Direction.ToSwipeDirections(), swipe.StartPoint, swipe.EndPoint, swipe.Velocity)),
        GestureTypes.Pinch => Route(new PinchRecognizer(), pinch => ReportPinch(settings, pinch.DeltaScale)),
        _ => throw new ArgumentOutOfRangeException(nameof(gesture), gesture, "A recogniser serves exactly one gesture."),
    };

    private static void ReportPinch(InputSettings settings, float deltaScale)
    {
        if (float.IsFinite(deltaScale))
        {
            settings.InvokePinch(deltaScale);
        }
    }

    private static T Route<T>(T recognizer, Action<T> recognized)
        where T : GestureRecognizer
    {
        recognizer.Recognized += _ => recognized(recognizer);
        return recognizer;
    }

    private static T Route<T>(T recognizer, Action<T, bool> report)
        where T : GestureRecognizer
    {
        recognizer.Recognized += _ => report(recognizer, false);
        recognizer.Completed += _ => report(recognizer, true);
        return recognizer;
    }
}
