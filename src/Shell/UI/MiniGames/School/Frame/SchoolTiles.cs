using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>The look of the cards and pictures that the school games are played with.</summary>
internal static class SchoolTiles
{
    private const float Radius = 30;

    public static readonly ControlStyle Back = ControlStyle.Raised(0x4A6FE0, 0x28399B, lip: 0x161F63, ink: Theme.Foam).WithRadius(Radius);

    /// <summary>Water of middle depth, against which pale and dark creatures both stand out.</summary>
    public static readonly ControlStyle Face = ControlStyle.Raised(0x45B4DA, 0x14609F, lip: 0x0B3F75, ink: Theme.Foam).WithRadius(Radius);

    private static readonly Insets Margin = new(Left: 14, Right: 14, Top: 12, Bottom: 19);

    public static LayoutGroup Ornament() => Stack(
        Picture("scallop").With(shell => (shell.RectTransform.AnchorMin, shell.RectTransform.AnchorMax) = (new(0.22f), new(0.78f)))
            .Add(new LayoutElement { IgnoreLayout = true }).With(shell => shell.RectTransform.SizeDelta = Vector2.Zero))
        .On(new ShapeStyle
        {
            Radius = Radius - 10,
            Fill = new(Theme.Abyss.WithAlpha(0.1f), Theme.Abyss.WithAlpha(0.25f)),
            Border = Theme.Pearl.WithAlpha(0.45f),
            BorderWidth = 3,
        })
        .Fill(Margin);

    public static Image Creature(Artwork picture = default) => Picture(picture).Fill(Margin);

    /// <summary>A coloured frame around a tile, with a sign in its corner.</summary>
    public static LayoutGroup Mark(Color color, Component sign, float signSize = 72) => Layer(
        Plate(new ShapeStyle { Radius = Radius, Border = color, BorderWidth = 7, Shadow = new(color.WithAlpha(0.55f), 14) }).Fill(),
        Stack(sign.Pin(Anchor.Center)).Size(signSize).On(Theme.Surface.Badge with { Fill = color }).Pin(Anchor.TopLeft, -8, -8))
        .Untouchable();

    public static LayoutGroup Mark(Color color, string icon) => Mark(color, Icon(icon, Theme.Size.Icon).Ink(Theme.Abyss));
}
