/*
 * Builds a round button from its table entry: Create makes the circular face, adds a badge if the
 * entry has one, and hands it to Assemble, which wires click, highlight and bindings.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A big icon button of the HUD or the menu.</summary>
public sealed class RoundButton : TypedButton
{
    private RoundButton(RoundButtonTypes type)
        : base(type.GetDefinition()) => Type = type;

    public RoundButtonTypes Type { get; }

    public static RoundButton Create(RoundButtonTypes type, float size = Theme.Size.LargeControl)
    {
        var button = new RoundButton(type);
        ButtonDefinition definition = button.Definition;
        Button face = CircleButton(
            definition.Artwork ?? default, definition.Caption, size, definition.IsMain ? Theme.Control.Primary : null);
        if (definition.BadgeKey is { } key)
        {
            // The badge may grow wider than the button, up to 1.4 times its size: 140 for a size
            // of 100.
            face.Look.Face.Holding(
                Stack(Caption(Key("general.string", key)).Ink(Theme.Foam).Centered().OneLine().With(text => text.FontSize = 21))
                .Pad(Theme.Space.Small, 0).Height(32).MaxWidth(size * 1.4f).On(Theme.Surface.HudChip).Pin(Anchor.Bottom, 0, -8));
        }

        button.Assemble($"RoundButton {type}", face, definition.IsAvailable);
        return button;
    }

    /// <summary>
    /// A type whose action is null does nothing here beyond the click report.
    /// </summary>
    protected override void RunDefaultAction() => RoundButtonActions.For(Type)?.Invoke();
}
