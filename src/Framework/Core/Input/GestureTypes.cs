namespace TessmarV2.Input;

/// <summary>The gestures a client wants to hear of.</summary>
[Flags]
public enum GestureTypes
{
    None = 0,
    Tap = 1,
    Swipe = 2,
    Pinch = 4,
    LongTouch = 8,
    Rotation = 16,
    Pan = 32,
    Touch = 64,
}
