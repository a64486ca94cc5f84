/*
 * Declares what a tank tells about its creatures and the requests that heal or sell them.
 * Subclasses supply the counts and prices; only FullyFilled is worked out here. The requests
 * return nothing and take an optional callback for the outcome.
 */
using System.Collections.ObjectModel;

namespace TessmarV2.MR3.DataExchange;

public abstract partial class AquariumBase
{
    public abstract ReadOnlyCollection<CreatureBase> Creatures { get; }

    public abstract long CreatureCapacity { get; }

    public abstract long CreatureCount { get; }

    /// <summary>
    /// Compares with "at least", so a tank above its capacity is full as well. With 0 of 0
    /// creatures it is also true.
    /// </summary>
    public bool FullyFilled => CreatureCount >= CreatureCapacity;

    public abstract long AdultCreatureCount { get; }

    public abstract long ReadyToBreedCreatureCount { get; }

    public abstract long HungryCreatureCount { get; }

    public abstract long CanPlayShallowRunCount { get; }

    public abstract long SlowCreatureCount { get; }

    public abstract long SickCreatureCount { get; }

    public abstract long SoonSickCreatureCount { get; }

    public abstract Money HealCreaturesFor { get; }

    public abstract Money SellCreaturesFor { get; }

    /// <summary>The creatures, each with whether it can be picked for the use case.</summary>
    public abstract ReadOnlyCollection<CreatureInTank> GetCreatures(CreatureListUseCases useCase, params CreatureBase?[]? exclude);

    public abstract void RequestHealCreatures(ResultCallback? callback);

    public abstract void RequestSellAllCreatures(ResultCallback? callback);
}
