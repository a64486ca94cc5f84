using TessmarV2.MR3.UI;
using static TessmarV2.MR3.DataExchange.AquariumToDoTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Picks the one thing most worth doing in a tank: care first, then growth, then pastimes.</summary>
internal static class AquariumAdvisor
{
    private const int FirstTankFull = TutorialThresholds.FreshFishPurchasesInitialTankFull;

    // Advice is held back until the player has come far enough to follow it.
    private const int FeedingLevel = 1;
    private const int PastimeLevel = 2;
    private const int BreedingLevel = 3;
    private const int CapacityLevel = 3;
    private const int HealthValueLevel = 4;
    private const int StorageLevel = 4;

    private static DataExchangeToServicesBase.TutorialInformationBase Facts => GameExchange.ToServices.TutorialInfo;

    private static uint FreshFishBought => GameExchange.ToLogic.TutorialInformation.FreshWaterFishPurchased;

    public static AquariumToDoTypes? Advise(AquariumBase tank) =>
        Sickness(tank) ?? Upkeep(tank) ?? Health(tank) ?? Breeding(tank) ?? Games(tank) ?? Capacity(tank) ?? Pastime();

    private static AquariumToDoTypes? Sickness(AquariumBase tank) => tank switch
    {
        { SickCreatureCount: > 0 } => Sick,
        { SoonSickCreatureCount: < 1 } => null,
        { Healthy: false } => SickSoonHealth,
        { HungryCreatureCount: > 0 } => SickSoonFood,
        { ChangeWaterInSeconds: < 0 } => SickSoonWater,
        _ => SickSoon,
    };

    private static AquariumToDoTypes? Upkeep(AquariumBase tank) => tank switch
    {
        { HungryCreatureCount: > 0 } when Facts.Level >= FeedingLevel => FishHungry,
        { ChangeWaterInSeconds: <= 0 } => ChangeWater,
        { NeedsWaterChangeSoon: true } => ChangeWaterSoon,
        _ => null,
    };

    private static AquariumToDoTypes? Health(AquariumBase tank)
    {
        if (Facts.Level < HealthValueLevel || tank.Healthy)
        {
            return null;
        }

        if (tank.CanAddDecoThatImprovesHealthValue(alsoConsiderMoney: true))
        {
            return HealthValueCanAddDeco;
        }

        return tank.CanAddFilter(alsoConsiderMoney: true) ? HealthValueCanAddFilters : HealthValue;
    }

    private static AquariumToDoTypes? Breeding(AquariumBase tank)
    {
        if (FreshFishBought <= FirstTankFull || tank.ReadyToBreedCreatureCount < 2)
        {
            return null;
        }

        if (!tank.FullyFilled || Facts.Level < StorageLevel)
        {
            return Facts.Level >= BreedingLevel ? FishReadyToBreed : null;
        }

        if (Facts.HasSkill(SkillTypes.StoreCreatures))
        {
            return FishReadyToBreedButNoTankSpaceHasWetStorage;
        }

        return Facts.CanGetSkill(SkillTypes.StoreCreatures, considerSkillPointsAsWell: true)
            ? FishReadyToBreedButNoTankSpaceCanGetWetStorage
            : FishReadyToBreedButNoTankSpaceCannotGetWetStorage;
    }

    private static AquariumToDoTypes? Games(AquariumBase tank)
    {
        if (FreshFishBought >= 2 * FirstTankFull && tank.CanPlayShallowRunCount > 0)
        {
            return FishCanPlayShallowRun;
        }

        var canCatchForFree = FreshFishBought > 2 * FirstTankFull + 1
            && !tank.FullyFilled
            && GameExchange.ToLogic.GetCatchFreeInSeconds().IsFree()
            && Facts.CurrentTankWaterType.CanCatch()
            && Facts.Level >= GameExchange.ToServices.AllowCatchGameFromLevel;
        return canCatchForFree ? FishSpaceLeftCanCatchForFree : null;
    }

    private static AquariumToDoTypes? Capacity(AquariumBase tank)
    {
        if (Facts.Level < CapacityLevel || !tank.FullyFilled)
        {
            return null;
        }

        if (tank.CanAddFilter(alsoConsiderMoney: true))
        {
            return TankFullCanAddFilters;
        }

        return Facts.CurrentTankCanIncreaseBasedOnSkills(considerAvailableSkillPointsAsWell: true) ? TankFullCanActivateSkills : null;
    }

    /// <summary>Takes turns by level, with every third level left in peace.</summary>
    private static AquariumToDoTypes? Pastime() => Facts.Level < PastimeLevel ? null : (Facts.Level % 3) switch
    {
        0 => MiniGames,
        2 => DemoTanks,
        _ => null,
    };
}
