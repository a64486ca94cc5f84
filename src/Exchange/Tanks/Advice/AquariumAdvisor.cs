/*
 * Runs a fixed series of checks and returns the first advice found. Each check returns null when
 * it has nothing to say, and Advise chains them with ??, so later checks are not even evaluated
 * once one has answered. Facts about the tank come from the argument and facts about the player
 * from IPlayerSituation; nothing is remembered between calls.
 */
using TessmarV2.MR3.UI;
using static TessmarV2.MR3.DataExchange.AquariumToDoTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Picks the one thing most worth doing in a tank: care first, then growth, then pastimes.</summary>
public sealed class AquariumAdvisor(IPlayerSituation player)
{
    private const int FirstTankFull = TutorialThresholds.FreshFishPurchasesInitialTankFull;

    // Advice is held back until the player has come far enough to follow it.
    private const int FeedingLevel = 1;
    private const int PastimeLevel = 2;
    private const int BreedingLevel = 3;
    private const int CapacityLevel = 3;
    private const int HealthValueLevel = 4;
    private const int StorageLevel = 4;

    internal static AquariumAdvisor OfRunningGame { get; } = new(new RunningGameSituation());

    /// <summary>
    /// The order is the priority. If only Pastime is left, level 5 gives DemoTanks (5 % 3 = 2),
    /// level 6 MiniGames, and level 7 null.
    /// </summary>
    public AquariumToDoTypes? Advise(AquariumBase tank) =>
        Sickness(tank) ?? Upkeep(tank) ?? Health(tank) ?? Breeding(tank) ?? Games(tank) ?? Capacity(tank) ?? Pastime();

    /// <summary>
    /// Arms are tried from top to bottom. The second one ends the check when no creature is about
    /// to fall sick, so those below only choose which cause to name.
    /// </summary>
    private static AquariumToDoTypes? Sickness(AquariumBase tank) => tank switch
    {
        { SickCreatureCount: > 0 } => Sick,
        { SoonSickCreatureCount: < 1 } => null,
        { Healthy: false } => SickSoonHealth,
        { HungryCreatureCount: > 0 } => SickSoonFood,
        { ChangeWaterInSeconds: < 0 } => SickSoonWater,
        _ => SickSoon,
    };

    private AquariumToDoTypes? Upkeep(AquariumBase tank) => tank switch
    {
        { HungryCreatureCount: > 0 } when player.Level >= FeedingLevel => FishHungry,
        { ChangeWaterInSeconds: <= 0 } => ChangeWater,
        { NeedsWaterChangeSoon: true } => ChangeWaterSoon,
        _ => null,
    };

    /// <summary>
    /// Names a remedy that the player can afford if there is one, decoration before filters, and
    /// otherwise just the problem.
    /// </summary>
    private AquariumToDoTypes? Health(AquariumBase tank)
    {
        if (player.Level < HealthValueLevel || tank.Healthy)
        {
            return null;
        }

        if (tank.CanAddDecoThatImprovesHealthValue(alsoConsiderMoney: true))
        {
            return HealthValueCanAddDeco;
        }

        return tank.CanAddFilter(alsoConsiderMoney: true) ? HealthValueCanAddFilters : HealthValue;
    }

    private AquariumToDoTypes? Breeding(AquariumBase tank)
    {
        if (player.FreshFishBought <= FirstTankFull || tank.ReadyToBreedCreatureCount < 2)
        {
            return null;
        }

        // Storage is mentioned only for a full tank from level 4 on. A full tank at level 3 still
        // gets FishReadyToBreed, and below level 3 there is no advice.
        if (!tank.FullyFilled || player.Level < StorageLevel)
        {
            return player.Level >= BreedingLevel ? FishReadyToBreed : null;
        }

        if (player.CanStoreCreatures)
        {
            return FishReadyToBreedButNoTankSpaceHasWetStorage;
        }

        return player.CanLearnToStoreCreatures
            ? FishReadyToBreedButNoTankSpaceCanGetWetStorage
            : FishReadyToBreedButNoTankSpaceCannotGetWetStorage;
    }

    private AquariumToDoTypes? Games(AquariumBase tank)
    {
        if (player.FreshFishBought >= 2 * FirstTankFull && tank.CanPlayShallowRunCount > 0)
        {
            return FishCanPlayShallowRun;
        }

        // Starts two purchases later than the game above: with a threshold of 5, that one needs 10
        // fish and this one 12.
        var canCatchForFree = player.FreshFishBought > 2 * FirstTankFull + 1 && !tank.FullyFilled && player.CanCatchForFree;
        return canCatchForFree ? FishSpaceLeftCanCatchForFree : null;
    }

    /// <summary>
    /// From level 4 on only healthy tanks get here, because Health has an answer for each unhealthy
    /// one.
    /// </summary>
    private AquariumToDoTypes? Capacity(AquariumBase tank)
    {
        if (player.Level < CapacityLevel || !tank.FullyFilled)
        {
            return null;
        }

        if (tank.CanAddFilter(alsoConsiderMoney: true))
        {
            return TankFullCanAddFilters;
        }

        return player.CanLearnMoreCapacity ? TankFullCanActivateSkills : null;
    }

    /// <summary>Takes turns by level, with every third level left in peace.</summary>
    private AquariumToDoTypes? Pastime() => player.Level < PastimeLevel ? null : (player.Level % 3) switch
    {
        0 => MiniGames,
        2 => DemoTanks,
        _ => null,
    };
}
