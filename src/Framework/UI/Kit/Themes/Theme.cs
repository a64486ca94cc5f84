/*
 * Holds the shared colours, measures, text styles, surfaces and control styles as static values
 * that build on one another. The palette comes first and depends on nothing else here; Type and
 * Surface draw on it, and Control turns surfaces and colours into ControlStyle sets through Raised
 * and Flat, which read the palette too. Static fields are initialised from top to bottom within a
 * class, so a field must stand below those of its own class that it uses, or it would copy an
 * unset value.
 */
using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>The look of the whole interface. Lengths are units of a 1920 x 1080 canvas.</summary>
public static class Theme
{
    /// <summary>
    /// Shadows, the scrim, the wells and the pressed faces of ControlStyle.Flat all derive from
    /// this, so a change here reaches far beyond one surface.
    /// </summary>
    public static readonly Color Abyss = Color.Hex(0x04142A);
    public static readonly Color Deep = Color.Hex(0x0A2B4F);
    public static readonly Color Sea = Color.Hex(0x114B7C);
    public static readonly Color Lagoon = Color.Hex(0x1E8FC4);
    /// <summary>
    /// Rims, the glow of the focus ring and the highlight that ControlStyle.Flat blends in are made
    /// from this colour.
    /// </summary>
    public static readonly Color Aqua = Color.Hex(0x6FE3EE);

    /// <summary>Text and icons.</summary>
    public static readonly Color Foam = Color.Hex(0xF4FCFF);

    /// <summary>Text of the second rank.</summary>
    public static readonly Color Mist = Color.Hex(0xB2D8EE);

    /// <summary>The one warm colour: it marks the main action.</summary>
    public static readonly Color Accent = Color.Hex(0xFFB547);
    public static readonly Color Gold = Color.Hex(0xFFDA6A);
    public static readonly Color Pearl = Color.Hex(0xFBE3F1);
    public static readonly Color Good = Color.Hex(0x74E69B);
    public static readonly Color Bad = Color.Hex(0xFF7F86);

    /// <summary>Gaps and paddings.</summary>
    public static class Space
    {
        /// <summary>
        /// These are compile-time constants: an assembly that uses them copies the numbers and must
        /// be rebuilt to see a change.
        /// </summary>
        public const float Tiny = 6;
        public const float Small = 12;
        public const float Medium = 20;
        public const float Large = 32;
        public const float Huge = 48;
    }

    /// <summary>The sizes of controls, icons and frames.</summary>
    public static class Size
    {
        public const float SmallIcon = 36;
        public const float Icon = 48;
        public const float LargeIcon = 72;
        public const float SmallControl = 68;
        public const float Control = 88;
        public const float LargeControl = 116;
        public const float Header = 116;
        public const float NarrowDialog = 860;
        public const float Dialog = 1100;
        public const float WideDialog = 1480;
        /// <summary>
        /// Leaves 64 of the canvas's 1080 units of height free.
        /// </summary>
        public const float TallestDialog = 1016;

        /// <summary>
        /// The widest that a screen's rows of content grow: the width that a 1920 wide screen leaves them. On a wider
        /// screen they stay this wide, in the middle, rather than pulling their ends apart.
        /// </summary>
        public const float Page = 1920 - (2 * Space.Huge);
    }

    /// <summary>The type scale.</summary>
    public static class Type
    {
        /// <summary>
        /// Must stay above the styles that take it, because they copy the reference while they are
        /// initialised.
        /// </summary>
        private static readonly Font Rounded = new(700, "Quicksand", "Nunito", "SF Pro Rounded", "Arial Rounded MT Bold")
        {
            Thicken = 0.018f,
        };
        private static readonly Font Plain = new(500);

        /// <summary>Keeps text readable straight over the tank.</summary>
        public static readonly TextShadow OverWater = new(Abyss.WithAlpha(0.85f), new Vector2(0, -2), 4);

        /// <summary>
        /// Shared by the two largest styles only; the others leave their shadow unset.
        /// </summary>
        private static readonly TextShadow Raised = new(Abyss.WithAlpha(0.4f), new Vector2(0, -3));

        /// <summary>
        /// TextStyle.ApplyTo lets a text shrink to 0.55 of its size, so this one may go down to
        /// 46.2.
        /// </summary>
        public static readonly TextStyle Display = new(Rounded, 84, Foam) { Shadow = Raised, LineSpacing = 1.1f };
        public static readonly TextStyle Title = new(Rounded, 52, Foam) { Shadow = Raised, LineSpacing = 1.1f };
        public static readonly TextStyle Heading = new(Rounded, 40, Foam) { LineSpacing = 1.15f };
        public static readonly TextStyle Label = new(Rounded, 32, Foam) { LineSpacing = 1.15f };
        /// <summary>
        /// From this size down, the floor of 17 in TextStyle decides: 26 * 0.55 would be 14.3.
        /// </summary>
        public static readonly TextStyle SmallLabel = new(Rounded, 26, Foam) { LineSpacing = 1.1f };
        /// <summary>
        /// Its share of 0.55 comes to 16.5, so the floor of 17 applies here too.
        /// </summary>
        public static readonly TextStyle Body = new(Plain, 30, Color.Hex(0xE2F3FC)) { LineSpacing = 1.38f };
        public static readonly TextStyle Caption = new(Plain, 25, Mist) { LineSpacing = 1.3f };
    }

    /// <summary>Whatever content stands on.</summary>
    public static class Surface
    {
        /// <summary>
        /// Panel and Card take this border, and through them so do HudChip and the Quiet and Card
        /// controls.
        /// </summary>
        private static readonly Gradient Rim = new(Aqua.WithAlpha(0.34f), Aqua.WithAlpha(0.1f));

        /// <summary>
        /// The border is given as one colour, which converts to a gradient that is the same at both
        /// ends.
        /// </summary>
        public static readonly ShapeStyle Dialog = new()
        {
            Radius = 44,
            Fill = new(Color.Hex(0x10467A, 0.98f), Color.Hex(0x0A2A52, 0.98f)),
            Border = Aqua.WithAlpha(0.22f),
            BorderWidth = 3,
            Shadow = new(Abyss.WithAlpha(0.7f), 44, 14),
        };

        /// <summary>
        /// Only the top corners are selected, and the radius equals that of Dialog. Keep the two
        /// radii equal so that a header along a dialog's top edge follows its corners.
        /// </summary>
        public static readonly ShapeStyle Header = new()
        {
            Radius = 44,
            Corners = Corners.Top,
            Fill = new(Color.Hex(0x35B3DC), Color.Hex(0x1A7DBA)),
        };

        /// <summary>Dark glass, for whatever floats over the tank.</summary>
        public static readonly ShapeStyle Panel = new()
        {
            Radius = 32,
            Fill = new(Color.Hex(0x0E3D6B, 0.86f), Color.Hex(0x082547, 0.88f)),
            Border = Rim,
            BorderWidth = 2,
            Shadow = new(Abyss.WithAlpha(0.4f), 20, 6),
        };

        /// <summary>
        /// Control.Card and Control.CheckedCard start from this surface, so a change here alters
        /// those controls in each state.
        /// </summary>
        public static readonly ShapeStyle Card = new()
        {
            Radius = 30,
            Fill = new(Color.Hex(0x2274AE, 0.82f), Color.Hex(0x17558E, 0.82f)),
            Border = Rim,
            BorderWidth = 2,
            Shadow = new(Abyss.WithAlpha(0.4f), 14, 6),
        };

        /// <summary>A hollow in a card or a dialog.</summary>
        public static readonly ShapeStyle Well = new()
        {
            Radius = 24,
            Fill = new(Abyss.WithAlpha(0.46f), Abyss.WithAlpha(0.3f)),
            Border = new(Aqua.WithAlpha(0.02f), Aqua.WithAlpha(0.16f)),
            BorderWidth = 2,
        };

        /// <summary>Sunlit water, behind a thumbnail.</summary>
        public static readonly ShapeStyle Showcase = new()
        {
            Radius = 22,
            Fill = new(Color.Hex(0x58C6DF), Color.Hex(0x1873B4)),
            Border = new(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.06f)),
            BorderWidth = 2,
        };

        /// <summary>
        /// Keeps the border of Well and replaces just radius and fill; it must stand below Well to
        /// copy a finished style.
        /// </summary>
        public static readonly ShapeStyle Chip = Well with { Radius = ShapeStyle.Round, Fill = Abyss.WithAlpha(0.5f) };
        /// <summary>
        /// Keeps the glass fill and rim of Panel, with a smaller shadow: 12 and 4 in place of 20
        /// and 6.
        /// </summary>
        public static readonly ShapeStyle HudChip = Panel with { Radius = ShapeStyle.Round, Shadow = new(Abyss.WithAlpha(0.35f), 12, 4) };

        public static readonly ShapeStyle Badge = new()
        {
            Radius = ShapeStyle.Round,
            Fill = new(Color.Hex(0xFF7F7A), Color.Hex(0xE8435F)),
            Border = Foam,
            BorderWidth = 3,
            Shadow = new(Abyss.WithAlpha(0.4f), 6, 2),
        };

        /// <summary>
        /// The fill is the colour otherwise used for text, so text on it needs a dark colour.
        /// </summary>
        public static readonly ShapeStyle Tooltip = new() { Radius = 18, Fill = Foam, Shadow = new(Abyss.WithAlpha(0.5f), 14, 4) };

        /// <summary>Nearly white, so that its colour can be anything.</summary>
        public static readonly ShapeStyle Bar = new()
        {
            Radius = ShapeStyle.Round,
            Fill = new(Color.White, Color.Hex(0xC4CCD2)),
            Gloss = 0.45f,
        };
        /// <summary>
        /// Control.Thumb copies this and replaces the white fill.
        /// </summary>
        public static readonly ShapeStyle Pill = new() { Radius = ShapeStyle.Round, Fill = Color.White };
        /// <summary>
        /// Sets no fill and no radius, just a border and a glow, so that the control inside the
        /// ring is not painted over.
        /// </summary>
        public static readonly ShapeStyle FocusRing = new()
        {
            Border = Color.White,
            BorderWidth = 4,
            Shadow = new(Aqua.WithAlpha(0.7f), 12),
        };
        /// <summary>
        /// A plain colour and not a ShapeStyle, unlike the other members here.
        /// </summary>
        public static readonly Color Scrim = Abyss.WithAlpha(0.6f);
    }

    /// <summary>Whatever is pressed.</summary>
    public static class Control
    {
        /// <summary>
        /// The face is light, so the ink is dark; Secondary and Danger have deeper faces and take
        /// Foam.
        /// </summary>
        public static readonly ControlStyle Primary = ControlStyle.Raised(0xFFD262, 0xFF9C38, lip: 0xC9631A, ink: Color.Hex(0x5A2600));
        public static readonly ControlStyle Secondary = ControlStyle.Raised(0x38B0E2, 0x1B7AC2, lip: 0x0F4E8C, ink: Foam);
        public static readonly ControlStyle Danger = ControlStyle.Raised(0xFF837C, 0xE2455C, lip: 0x9E2643, ink: Foam);
        /// <summary>
        /// Takes Deep as its ink because Foam would hardly show on so pale a face.
        /// </summary>
        public static readonly ControlStyle Checked = ControlStyle.Raised(0xC9FBF6, 0x63DBE8, lip: 0x2497B8, ink: Deep);

        /// <summary>For buttons that should not compete with the content, and for those over the tank.</summary>
        public static readonly ControlStyle Quiet = ControlStyle.Flat(Surface.Panel with
        {
            Radius = 26,
            Fill = new(Color.Hex(0x15548A, 0.88f), Color.Hex(0x0B3462, 0.9f)),
            Shadow = new(Abyss.WithAlpha(0.35f), 10, 4),
        });

        /// <summary>Invisible until the pointer is over it.</summary>
        public static readonly ControlStyle Bare = ControlStyle.Flat(new ShapeStyle { Radius = 26, BorderWidth = 2 });
        /// <summary>
        /// Highlighted and pressed faces keep the shadow of Surface.Card; Flat removes it just for
        /// the disabled one.
        /// </summary>
        public static readonly ControlStyle Card = ControlStyle.Flat(Surface.Card);
        /// <summary>
        /// The border is replaced before Flat derives the states, so all four keep the width of 5.
        /// Blending Aqua towards Aqua changes nothing, which leaves highlighting and pressing to
        /// show in the fill alone.
        /// </summary>
        public static readonly ControlStyle CheckedCard = ControlStyle.Flat(
            Surface.Card with { Border = Aqua, BorderWidth = 5, Shadow = new(Aqua.WithAlpha(0.5f), 16) });
        /// <summary>
        /// The stronger border replaces the faint gradient of Well, so that an empty field can
        /// still be made out.
        /// </summary>
        public static readonly ControlStyle Field = ControlStyle.Flat(Surface.Well with { Border = Aqua.WithAlpha(0.5f) });
        /// <summary>
        /// With a lipHeight of 0 the sink is 0 as well: pressing changes the fill but moves
        /// nothing, and the lip colour has no height to show in.
        /// </summary>
        public static readonly ControlStyle Ticked = ControlStyle.Raised(
            0x8AF0AE, 0x35C583, lip: 0, ink: Color.Hex(0x06402C), lipHeight: 0);
        /// <summary>
        /// Round comes last because Raised gives its faces a radius of 28; it replaces that in all
        /// four states.
        /// </summary>
        public static readonly ControlStyle Knob = ControlStyle.Raised(0xFFFFFF, 0xD3ECF7, lip: 0, ink: Deep, lipHeight: 0).Round();
        /// <summary>
        /// Starts from Pill, so it has round ends and no shadow in any state.
        /// </summary>
        public static readonly ControlStyle Thumb = ControlStyle.Flat(Surface.Pill with { Fill = Aqua.WithAlpha(0.55f) });
    }
}
