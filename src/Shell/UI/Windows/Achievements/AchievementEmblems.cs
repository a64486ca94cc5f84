/*
 * Gives each achievement the emblem that its row draws: an icon, a colour and, for some, a second
 * icon that tells apart those sharing the first. AchievementItem asks for it whenever it updates.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The picture of each achievement, by the key of its name.</summary>
internal static class AchievementEmblems
{
    /// <summary>
    /// Matches the raw key, not the translated text, so the language does not matter. A key that is
    /// not listed gets the amber trophy without any error, so a renamed key has to be changed here
    /// too.
    /// </summary>
    public static EmblemLook GetEmblem(this AchievementItemBase achievement) => achievement.Name.RawValue switch
    {
        "ach.shopper.name" => new("shop", EmblemLook.Amber),
        "ach.climber.name" => new("star", EmblemLook.Blue),
        "ach.decorator.name" => new("deco", EmblemLook.Green),
        "ach.breeder.name" => new("breed", EmblemLook.Coral),
        "ach.geneticist.name" => new("breed", EmblemLook.Violet, "sparkle"),
        "ach.painter.name" => new("recolor", EmblemLook.Amber),
        "ach.angler.name" => new("catch", EmblemLook.Blue),
        "ach.regular.name" => new("sun", EmblemLook.Amber),
        "ach.curator.name" => new("tank", EmblemLook.Green),
        "ach.reefKeeper.name" => new("coral", EmblemLook.Coral, "tank"),
        "ach.jellyKeeper.name" => new("jellyfish", EmblemLook.Violet, "tank"),
        "ach.oceanKeeper.name" => new("wave", EmblemLook.Blue, "tank"),
        "ach.visitor.name" => new("friends", EmblemLook.Green, "eye"),
        "ach.giver.name" => new("gift", EmblemLook.Violet),
        "ach.favourite.name" => new("gift", EmblemLook.Coral, "heart"),
        _ => new("trophy", EmblemLook.Amber),
    };
}
