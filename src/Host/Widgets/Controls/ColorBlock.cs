namespace Tessmar.Host.Widgets;

/// <summary>The tint of a control in each state, and the seconds it takes from one to the next.</summary>
public readonly record struct ColorBlock(
    Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float Multiplier = 1, float FadeDuration = 0.1f)
{
    public static ColorBlock Default { get; } =
        new(Color.White, new Color(0.94f, 0.94f, 0.94f), new Color(0.78f, 0.78f, 0.78f), Color.White, new Color(0.8f, 0.8f, 0.8f, 0.5f));

    public Color For(ControlState state) => Multiplier * state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
