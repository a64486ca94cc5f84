/*
 * Shows a person as a round badge built from stacked layers: a pale rim, a coloured disc, the
 * initial and the photo. Create builds the layers once, and Show fills them and may be called
 * again whenever the name or the photo changes.
 */
using System.Globalization;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Persistence.OwnType;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A person's picture or, without one, their initial on a colour that stays theirs.</summary>
public sealed class Avatar : Component
{
    private static readonly Color[] Colors =
        [Color.Hex(0xF2826B), Color.Hex(0xE9A23B), Color.Hex(0x45B97C), Color.Hex(0x35A9D6), Color.Hex(0x8A7DE8), Color.Hex(0xDF74B4)];

    /// <summary>
    /// These three are filled by Create through its out arguments, so an Avatar has to come from
    /// there.
    /// </summary>
    private Shape disc = null!;
    private Text initial = null!;
    private Image picture = null!;

    public static Avatar Create(float size)
    {
        var avatar = new Avatar();
        return Stack(
            Plate(Theme.Surface.Pill).Ink(Theme.Foam.WithAlpha(0.85f)).Fill(),
            Plate(Theme.Surface.Pill).As(out avatar.disc).Fill(new Insets(4, 4, 4, 4)),
            Title().Centered().As(out avatar.initial).With(text => text.FontSize = size / 2).Fill(),
            Picture().Cropped().As(out avatar.picture).With(image => image.CornerRadius = size / 2).Fill())
            .Size(size).Attach(avatar);
    }

    public void Show(string name, Sprite? photo)
    {
        // The colour depends on the name alone: a checksum of 20 gives 20 % 6 = 2, the third
        // colour.
        disc.Color = Colors[OwnTypeData.ChecksumFromString(name) % Colors.Length];
        // Takes a whole text element, so an emoji or an accented letter is not cut in half. An
        // empty name gives an empty initial.
        initial.Value = StringInfo.GetNextTextElement(name).ToUpperInvariant();
        picture.Sprite = photo;
    }
}
