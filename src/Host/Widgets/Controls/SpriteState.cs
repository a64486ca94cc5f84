using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>The sprites that replace a control's own in each state.</summary>
public readonly record struct SpriteState(Sprite? Highlighted, Sprite? Pressed, Sprite? Selected, Sprite? Disabled)
{
    public Sprite? For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => null,
    };
}
