using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;

namespace TessmarV2.UI.Joystick;

/// <summary>Turns the separate move events of its object into a report in every frame, until they have paused for a while.</summary>
public sealed class JoystickMovePropagator : HostBehaviourExtensionBaseWithUpdate, IMoveHandler
{
    public const float SecondsToConsiderAsNotMoving = 0.6f;

    private JoystickMoveModes moveMode;
    private MoveDirection direction = MoveDirection.None;
    private MoveDirection lastDirection = MoveDirection.None;
    private float lastMoveTime;

    public event Action<JoystickMoveInfo>? OnMoving;

    public void OnMove(EventData data)
    {
        direction = data.MoveDirection;
        moveMode = direction == lastDirection ? JoystickMoveModes.AdditionalManualClickOrAutoAdditionalClick : JoystickMoveModes.FirstClick;
        lastMoveTime = Time.Elapsed;
    }

    protected override void StartInternal()
    {
        // With explicit navigation to nowhere the control can be selected, and no move takes the selection away.
        if (GetComponentInChildren<Selectable>() is { Navigation.Mode: NavigationMode.None } selectable)
        {
            selectable.Navigation = new Navigation(NavigationMode.Explicit);
        }
    }

    protected override void UpdateInternal()
    {
        if (Time.Elapsed - lastMoveTime > SecondsToConsiderAsNotMoving)
        {
            direction = MoveDirection.None;
        }

        var move = new JoystickMoveInfo(direction, moveMode);
        (lastDirection, moveMode) = (direction, JoystickMoveModes.NoClick);
        if (move.Direction != MoveDirection.None)
        {
            OnMoving?.Invoke(move);
        }
    }
}
