/*
 * Builds the four faces of a control from a single base face. Raised makes that base from colours,
 * while Flat receives it ready made; both derive the other states as altered copies, blending
 * gradients through Toward. For then picks the face for a state, and Round and WithRadius return
 * new styles instead of changing the one they are called on.
 */
using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>A control's face in each state, and the colour of the text and icons on it.</summary>
public sealed record ControlStyle(ShapeStyle Normal, ShapeStyle Highlighted, ShapeStyle Pressed, ShapeStyle Disabled, Color Ink)
{
    /// <summary>A thick, glossy face that goes down when pressed.</summary>
    public static ControlStyle Raised(uint top, uint bottom, uint lip, Color ink, float lipHeight = 7)
    {
        // Whatever is set here reaches each state unless a copy below overrides it, so radius and
        // border width stay equal in all four.
        var normal = new ShapeStyle
        {
            Radius = 28,
            Fill = new(Color.Hex(top), Color.Hex(bottom)),
            Border = new(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.1f)),
            BorderWidth = 2,
            Lip = Color.Hex(lip),
            LipHeight = lipHeight,
            Shadow = new(Theme.Abyss.WithAlpha(0.45f), 10, 4),
        };
        // With the default lipHeight of 7 this is 5: the pressed face sinks by 5 and keeps a lip
        // of 2, so the two still add up to 7. A lipHeight of 0 gives no sink.
        float sink = lipHeight * 5 / 7;
        return new ControlStyle(
            normal,
            normal with { Fill = Toward(normal.Fill, Color.White, 0.18f), Shadow = normal.Shadow with { Color = Color.Hex(top, 0.45f) } },
            normal with { Fill = Toward(normal.Fill, Color.Hex(bottom), 0.7f), LipHeight = lipHeight - sink, Sink = sink },
            normal with
            {
                Fill = new(Color.Hex(0x4C6C89), Color.Hex(0x3E5B78)),
                Lip = Color.Hex(0x2A425C),
                Border = default,
                Shadow = default,
            },
            ink);
    }

    /// <summary>A surface that lights up under the pointer and darkens when pressed.</summary>
    public static ControlStyle Flat(ShapeStyle normal) => new(
        normal,
        normal with { Fill = Toward(normal.Fill, Theme.Aqua.WithAlpha(0.9f), 0.2f), Border = Toward(normal.Border, Theme.Aqua, 0.5f) },
        normal with { Fill = Toward(normal.Fill, Theme.Abyss.WithAlpha(0.9f), 0.3f), Border = Toward(normal.Border, Theme.Aqua, 0.3f) },
        normal with
        {
            Fill = normal.Fill * Color.White.WithAlpha(0.5f),
            Border = normal.Border * Color.White.WithAlpha(0.4f),
            Shadow = default,
        },
        Theme.Foam);

    public ControlStyle Round() => WithRadius(ShapeStyle.Round);

    /// <summary>
    /// Ink passes through unchanged.
    /// </summary>
    public ControlStyle WithRadius(float radius) => new(
        Normal with { Radius = radius },
        Highlighted with { Radius = radius },
        Pressed with { Radius = radius },
        Disabled with { Radius = radius },
        Ink);

    /// <summary>
    /// A state without an arm of its own gets the normal face.
    /// </summary>
    public ShapeStyle For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };

    /// <summary>
    /// A share of 0 keeps from and 1 gives to, at both ends of the gradient.
    /// </summary>
    private static Gradient Toward(Gradient from, Color to, float share) => Gradient.Lerp(from, to, share);
}
