using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

public static partial class Ui
{
    private const float NarrowestButton = 220;

    /// <summary>The share of a round or square button that its icon takes.</summary>
    private const float IconShare = 0.54f;

    /// <summary>The main action of a window; there is at most one.</summary>
    public static Button PrimaryButton(Wording text = default, Artwork? icon = null) => TextButton(Theme.Control.Primary, text, icon);

    public static Button SecondaryButton(Wording text = default, Artwork? icon = null) => TextButton(Theme.Control.Secondary, text, icon);

    public static Button QuietButton(Wording text = default, Artwork? icon = null) => TextButton(Theme.Control.Quiet, text, icon);

    public static Button DangerButton(Wording text = default, Artwork? icon = null) => TextButton(Theme.Control.Danger, text, icon);

    public static Button TextButton(ControlStyle style, Wording text = default, Artwork? icon = null) =>
        Worded(new Button(), style, text, icon).Height(Theme.Size.Control).MinWidth(NarrowestButton);

    /// <summary>A round button that shows only an icon, and its name in a tooltip.</summary>
    public static Button IconButton(Artwork icon, Wording tip, float size = Theme.Size.SmallControl, ControlStyle? style = null)
    {
        Image image = Icon(icon, size * IconShare);
        Shape face = Face(Stack(image).Size(size));
        return Dress(face, new Button(), RoundLook(face, style ?? Theme.Control.Quiet, image, null), image).Tip(tip);
    }

    /// <summary>A round button with its caption below, as on the HUD and in the menu.</summary>
    public static Button CircleButton(Artwork icon, Wording caption, float size = Theme.Size.LargeControl, ControlStyle? style = null)
    {
        const float CaptionWidthShare = 1.5f, CaptionHeight = 40;
        Image image = Icon(icon, size * IconShare);
        Shape face = Face(Stack(image).Size(size));
        Text label = SmallLabel(caption).Centered().OverWater().Height(CaptionHeight);
        LayoutGroup root = Column(face, label).Gap(Theme.Space.Tiny).Width(size * CaptionWidthShare).Add(new HitArea());
        return Dress(root, new Button(), RoundLook(face, style ?? Theme.Control.Secondary, image, label), image);
    }

    /// <summary>A rounded square with an icon over its caption: a filter, a mode, a tool.</summary>
    public static Button TileButton(Artwork icon, Wording caption, float width = 148, float height = 124, ControlStyle? style = null)
    {
        Image image = Icon(icon, height * 0.45f);
        Text label = SmallLabel(caption).Centered().Height(height * 0.35f).With(text => text.FontSize = 24);
        Shape face = Face(Column(image, label).Gap(0).Pad(new Insets(Left: 8, Right: 8, Top: 10, Bottom: 4)).Size(width, height)
            .With(column => column.ChildAlignment = Anchor.Center));
        var look = new ControlLook { Face = face, Style = style ?? Theme.Control.Quiet, Icon = image, Label = label };
        return Dress(face, new Button(), look, image, label);
    }

    /// <summary>A card that is clicked as a whole. Buttons inside it keep their own clicks.</summary>
    public static Button CardButton(params ReadOnlySpan<Component?> children) =>
        Pressable(Theme.Control.Card, Card(children)).With(card => card.Look.CheckedStyle = Theme.Control.CheckedCard);

    /// <summary>Makes a button of any container. The texts and icons named as inked take the style's ink.</summary>
    public static Button Pressable(ControlStyle style, LayoutGroup content, params ReadOnlySpan<Graphic?> inked) =>
        Dress(content, new Button(), new ControlLook { Face = Face(content), Style = style }, inked);

    private static T Worded<T>(T control, ControlStyle style, Wording text, Artwork? icon)
        where T : Selectable
    {
        Image? image = icon is { } artwork ? Icon(artwork, 44) : null;
        Text label = Label(text).Centered();
        Shape face = Face(Row(image, label).Align(Anchor.Center).Gap(Theme.Space.Small).Pad(Theme.Space.Large, Theme.Space.Small));
        return Dress(face, control, new ControlLook { Face = face, Style = style, Icon = image, Label = label }, image, label);
    }

    private static ControlLook RoundLook(Shape face, ControlStyle style, Image icon, Text? label) =>
        new() { Face = face, Style = style.Round(), CheckedStyle = Theme.Control.Checked.Round(), Icon = icon, Label = label };

    private static Shape Face(Component content) => content.GetComponent<Shape>() ?? content.Attach(new Shape());

    private static T Dress<T>(Component root, T control, ControlLook look, params ReadOnlySpan<Graphic?> inked)
        where T : Selectable
    {
        foreach (Graphic? graphic in inked)
        {
            if (graphic is not null)
            {
                look.Inked.Add(graphic);
            }
        }

        control.Transition = SelectableTransition.Animation;
        control.TargetGraphic = look.Face;
        return root.Attach(control).Add(look).Named(typeof(T).Name);
    }
}
