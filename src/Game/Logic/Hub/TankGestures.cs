using TessmarV2.Input;

namespace Marindel3.Logic;

/// <summary>Hands the player's gestures to the camera of the tank on display, unless they are meant for the interface.</summary>
public sealed class TankGestures : IInputCallbacks
{
    private bool panStarted;
    private bool panStartedOnInterface;

    public void OnTap(Vector2 position) => CameraAt(position)?.Tapped(position);

    public void OnTouch(Vector2 position, bool finished) => CameraAt(position)?.Touched(position, finished);

    /// <summary>The end of a pan always gets through, so that the camera never waits for one.</summary>
    public void OnPan(Vector2 position, Vector2 deltaTranslation, bool finished)
    {
        if (finished)
            (panStarted, panStartedOnInterface) = (false, false);
        else if (!panStarted)
            (panStarted, panStartedOnInterface) = (true, DataExchangeToUI.IsTouchBlocked(position));

        if (!panStartedOnInterface)
            Manager.CurrentAquariumCamera?.Panned(deltaTranslation, finished);
    }

    public void OnPinch(float deltaScale) => Manager.CurrentAquariumCamera?.Zoomed(deltaScale);

    public void OnSwipe(SwipeDirections direction, Vector2 startPoint, Vector2 endpoint, float velocity)
    {
    }

    public void OnLongTouch(Vector2 position, bool finished)
    {
    }

    public void OnRotation(Vector2 position, float deltaRotation, bool finished)
    {
    }

    private static IAquariumCamera? CameraAt(Vector2 position) =>
        DataExchangeToUI.IsTouchBlocked(position) ? null : Manager.CurrentAquariumCamera;
}
