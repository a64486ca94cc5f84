/*
 * Finds the picture for a message: NameOf gives the name of an icon, and GetSprite fetches it only
 * if there is a name.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using static TessmarV2.MR3.UI.Windows.MessageWindowIconTypes;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The table of message pictures.</summary>
public static class MessageWindowIconTypesExtensions
{
    public static Sprite? GetSprite(this MessageWindowIconTypes type) => NameOf(type) is { } name ? Icons.Get(name) : null;

    /// <summary>
    /// Types may share a picture, as the level-ups and XPBoost do. None and unlisted values give
    /// null, and MessageWindow then hides its picture.
    /// </summary>
    private static string? NameOf(MessageWindowIconTypes type) => type switch
    {
        LiveWallpaper => "screen",
        Facebook => "friends",
        Exchange => "exchange",
        AutoFeeder => "feed",
        AutoDoctor => "doctor",
        AutoCleaner => "water-change",
        AutoAddOnPackage => "chores",
        LevelUpA or LevelUpB or LevelUpC or XPBoost => "star-gold",
        Cowries => "cowry",
        Skills => "skill-point",
        Pondnapper => "catch",
        Vitrella => "jellyfish",
        Marindel4 => "fish",
        _ => null,
    };
}
