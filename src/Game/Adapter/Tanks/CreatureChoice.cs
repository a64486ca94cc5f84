/*
 * Lists a tank's creatures for a picker, each with a state that says whether it can be chosen and,
 * for some that must wait, the seconds left. List finds the other breeding parent, builds an entry
 * per creature, drops those already picked and sorts the rest. Entry picks the state by use case,
 * leaving breeding and the shallow run to their own rules.
 */
using Marindel3.Logic;
using static TessmarV2.MR3.DataExchange.CreatureInTankStates;
using static TessmarV2.MR3.DataExchange.CreatureListUseCases;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Decides which creatures of a tank can be picked for something, and why the others cannot.</summary>
internal static class CreatureChoice
{
    /// <param name="alreadyPicked">Left out of the list. For breeding these are the two parents, either of which may be missing.</param>
    public static IEnumerable<CreatureInTank> List(Aquarium tank, CreatureListUseCases useCase, CreatureBase?[] alreadyPicked)
    {
        // Each parent slot is checked against the opposite one: choosing parent 1 reads index 1. A
        // short array or an empty slot gives null, which turns the type check off.
        var partner = useCase switch
        {
            Breed_SelectingParent1_ExcludeIsCurrentParents => alreadyPicked.ElementAtOrDefault(1).ToLgItem() as Creature,
            Breed_SelectingParent2_ExcludeIsCurrentParents => alreadyPicked.ElementAtOrDefault(0).ToLgItem() as Creature,
            _ => null,
        };
        // Picked creatures are dropped after conversion, because the picked array holds records,
        // not model creatures.
        return tank.Creatures
            .Select(creature => Entry(creature, useCase, partner))
            .Where(entry => !alreadyPicked.Contains(entry.Creature))
            .OrderBy(entry => (entry.State, entry.Creature.CreaturePrototype.Type, entry.Creature.Level));
    }

    private static CreatureInTank Entry(Creature creature, CreatureListUseCases useCase, Creature? partner)
    {
        // The first matching arm wins, so a type mismatch hides sickness or waiting time.
        var (state, seconds) = useCase switch
        {
            _ when partner is not null && partner.CreatureType != creature.CreatureType => (GrayedOutNotMatching, null),
            Recolor_ExcludeIsCurrentParent when creature.IsEgg => (GrayedOutIsEgg, null),
            Breed_SelectingParent1_ExcludeIsCurrentParents or Breed_SelectingParent2_ExcludeIsCurrentParents => AsParent(creature),
            CollectGame_ExcludeIsCurrentParent => AsRunner(creature),
            _ => (Shown, null),
        };
        return new CreatureInTank(creature.ToRecord<CreatureBase>(), state, seconds);
    }

    /// <summary>
    /// Sickness is tested before adulthood, so a sick adult shows no countdown.
    /// </summary>
    private static (CreatureInTankStates State, float? Seconds) AsParent(Creature creature) => creature switch
    {
        { CanBreed: true } => (Shown, null),
        { IsSick: true } => (GrayedOutIsSick, null),
        { IsAdult: true } => (GrayedOutReadyInParameterIsFloatSeconds, creature.SecondsToBreed),
        _ => (GrayedOutTooSmall, null),
    };

    /// <summary>
    /// Type is tested first, so an egg that is no fish is unavailable rather than too small.
    /// </summary>
    private static (CreatureInTankStates State, float? Seconds) AsRunner(Creature creature) => creature switch
    {
        { IsReadyForShallowRun: true } => (Shown, null),
        { CreatureType: not CreatureType.Fish } => (GrayedOutNotAvailable, null),
        { IsEgg: true } => (GrayedOutTooSmall, null),
        { IsSick: true } => (GrayedOutIsSick, null),
        _ => (GrayedOutReadyInParameterIsFloatSeconds, creature.SecondsToPlayShallowRun),
    };
}
