using Tessmar.Host.Widgets;
using TessmarV2.UI.Joystick;

namespace TessmarV2.UI.Selectables;

/// <summary>A control that hears of moves in every frame, to handle them itself.</summary>
public class SelectableWithMovePropagator : Selectable
{
    public event Action<JoystickMoveInfo>? OnMoving;

    protected override void Awake()
    {
        base.Awake();
        SceneObject.AddComponent<JoystickMovePropagator>().OnMoving += move => OnMoving?.Invoke(move);
    }
}
