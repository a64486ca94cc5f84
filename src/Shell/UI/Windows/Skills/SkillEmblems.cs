/*
 * Turns a skill type into the emblem that stands for it, by a plain lookup without state.
 * SkillItem calls it for the rows and SkillDetailsWindow for the popup, so a skill looks the same
 * in both. A new skill type needs an entry here to get a picture of its own.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The picture of each skill. A water keeps its colour wherever it appears.</summary>
internal static class SkillEmblems
{
    /// <summary>
    /// Some entries carry a third name that tells skills with the same picture apart: "breed" comes
    /// with "sparkle" for CrossBreed, "fast-forward" for FastBreed and "percent" for BreedDiscount.
    /// The tank skills and the matching MoreCreatures skills share picture and colour, so change
    /// both together; TankOcean and MoreCreaturesOcean are both a blue wave. A type without an
    /// entry falls to the last arm and gets the violet "skills" emblem, where a switch expression
    /// without that arm would throw.
    /// </summary>
    public static EmblemLook GetEmblem(this SkillTypes type) => type switch
    {
        SkillTypes.TankReef => new("coral", EmblemLook.Coral, "tank"),
        SkillTypes.TankJelly => new("jellyfish", EmblemLook.Violet, "tank"),
        SkillTypes.TankOcean => new("wave", EmblemLook.Blue, "tank"),
        SkillTypes.CrossBreed => new("breed", EmblemLook.Coral, "sparkle"),
        SkillTypes.CreatureStarfish => new("starfish", EmblemLook.Amber),
        SkillTypes.CreatureSeahorse => new("seahorse", EmblemLook.Coral),
        SkillTypes.CreatureTurtle => new("turtle", EmblemLook.Green),
        SkillTypes.CreatureShell => new("snail", EmblemLook.Green),
        SkillTypes.CreatureRay => new("ray", EmblemLook.Blue),
        SkillTypes.Zoom => new("zoom", EmblemLook.Blue),
        SkillTypes.AquariumLimit => new("tank", EmblemLook.Blue, "plus"),
        SkillTypes.MoreCreaturesFresh => new("leaf", EmblemLook.Green, "plus"),
        SkillTypes.MoreCreaturesSalt => new("coral", EmblemLook.Coral, "plus"),
        SkillTypes.MoreCreaturesJelly => new("jellyfish", EmblemLook.Violet, "plus"),
        SkillTypes.MoreCreaturesOcean => new("wave", EmblemLook.Blue, "plus"),
        SkillTypes.StorageLimit => new("storage", EmblemLook.Amber, "plus"),
        SkillTypes.StoreCreatures => new("storage", EmblemLook.Violet, "fish"),
        SkillTypes.MoreCatch => new("catch", EmblemLook.Blue, "percent"),
        SkillTypes.FastBreed => new("breed", EmblemLook.Coral, "fast-forward"),
        SkillTypes.FastHatch => new("egg", EmblemLook.Amber, "fast-forward"),
        SkillTypes.FastGrow => new("grow", EmblemLook.Green, "fast-forward"),
        SkillTypes.BreedDiscount => new("breed", EmblemLook.Coral, "percent"),
        SkillTypes.RecolorDiscount => new("recolor", EmblemLook.Violet, "percent"),
        SkillTypes.DoctorDiscount => new("doctor", EmblemLook.Green, "percent"),
        SkillTypes.MoreXP => new("star", EmblemLook.Amber, "plus"),
        SkillTypes.MoreRunnerTime => new("run", EmblemLook.Blue, "clock"),
        _ => new("skills", EmblemLook.Violet),
    };
}
