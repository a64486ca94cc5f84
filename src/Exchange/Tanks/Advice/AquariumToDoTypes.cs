/*
 * Lists the advice that AquariumAdvisor can give, with explicit numbers so that moving a line
 * changes no value. The numbers are not priorities: Sick is 9 but is checked first.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>The pieces of advice for a tank.</summary>
public enum AquariumToDoTypes
{
    FishHungry = 0,
    FishReadyToBreed = 1,
    ChangeWater = 2,
    HealthValue = 3,
    ChangeWaterSoon = 4,
    SickSoon = 5,
    SickSoonHealth = 6,
    SickSoonFood = 7,
    SickSoonWater = 8,
    Sick = 9,
    FishReadyToBreedButNoTankSpaceHasWetStorage = 10,
    FishReadyToBreedButNoTankSpaceCannotGetWetStorage = 11,
    FishReadyToBreedButNoTankSpaceCanGetWetStorage = 12,
    FishSpaceLeftCanCatchForFree = 13,
    HealthValueCanAddDeco = 14,
    HealthValueCanAddFilters = 15,
    TankFullCanAddFilters = 16,
    TankFullCanActivateSkills = 17,
    FishCanPlayShallowRun = 18,
    MiniGames = 19,
    DemoTanks = 20,
}
