/*
 * Maps a piece of advice to what can be shown with it: a text key and, for some values, a
 * tutorial. Both methods are plain switches over the same enum and end in a fallback, so a new
 * enum member needs no case here to work: it gets a key built from its name and no tutorial.
 * Renaming a member therefore changes its key; ChangeWater, for instance, yields
 * "general.info.changewater".
 */
using TessmarV2.MR3.UI;
using static TessmarV2.MR3.DataExchange.AquariumToDoTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The text of each piece of advice, and the tutorial step that explains it.</summary>
public static class AquariumToDoTypesExtensions
{
    /// <summary>"general.info." and the name in lower case, except for the two oldest keys.</summary>
    public static string GetTextLid(this AquariumToDoTypes type) => type switch
    {
        FishHungry => "general.info.hungry",
        FishReadyToBreed => "general.info.readytobreed",
        _ => Enum.GetName(type) is { } name ? "general.info." + name.ToLowerInvariant() : "",
    };

    /// <summary>
    /// Several values share one tutorial. Null means that this advice has none, so callers have to
    /// cope with its absence.
    /// </summary>
    public static TutorialTypes? GetDetailTutorialType(this AquariumToDoTypes type) => type switch
    {
        FishHungry or SickSoonFood => TutorialTypes.EnterFeedMode,
        ChangeWater or ChangeWaterSoon or SickSoonWater => TutorialTypes.WaterChangeHowTo,
        HealthValue or HealthValueCanAddDeco or HealthValueCanAddFilters => TutorialTypes.TipHealthValueGeneral,
        Sick or SickSoon or SickSoonHealth => TutorialTypes.DoctorHowTo,
        FishReadyToBreed or FishReadyToBreedButNoTankSpaceHasWetStorage or FishReadyToBreedButNoTankSpaceCanGetWetStorage
            or FishReadyToBreedButNoTankSpaceCannotGetWetStorage => TutorialTypes.TipBreed,
        FishSpaceLeftCanCatchForFree => TutorialTypes.TipCatch,
        TankFullCanAddFilters => TutorialTypes.TipFilterCapacity,
        TankFullCanActivateSkills => TutorialTypes.SkillPointsAvailable,
        FishCanPlayShallowRun => TutorialTypes.TipShallowRun,
        _ => null,
    };
}
