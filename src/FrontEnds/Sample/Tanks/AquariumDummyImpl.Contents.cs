/*
 * Keeps what is in the tank and moves items in, out and between tanks. Creatures and decorations
 * are in lists, filters in three slots, and the light, gravel and background in a dictionary with
 * one place for each item type. Most counts are worked out from these at each read, but
 * sickCreatureCount is a number of its own. Add sets the item's Aqua, on which TakeOver relies to
 * find the tank an item has to leave.
 */
using System.Collections.ObjectModel;
using static TessmarV2.MR3.DataExchange.ResultErrorTypes;

namespace TessmarV2.MR3.DataExchange;

internal sealed partial class AquariumDummyImpl
{
    private const float SampleWaitSeconds = 67;

    private readonly List<CreatureBase> creatures = [];
    private readonly List<DecoBase> decos = [];
    private readonly Dictionary<ItemTypes, FixtureBase> fixtures = [];
    private long sickCreatureCount;

    /// <summary>
    /// A null slot is free. Positions matter, as Filter1 to Filter3 read them by index, so removing
    /// a filter empties its slot without shifting the others.
    /// </summary>
    public FilterBase?[] Filters { get; } = new FilterBase?[3];

    public override ReadOnlyCollection<CreatureBase> Creatures => creatures.AsReadOnly();
    public override long CreatureCapacity { get; }
    public override long CreatureCount => creatures.Count;
    public override long AdultCreatureCount => creatures.Count(creature => creature.IsAdult);
    public override long ReadyToBreedCreatureCount => creatures.Count(creature => creature.CanBreed);
    public override long HungryCreatureCount => creatures.Count(creature => creature.FoodForSeconds <= 0);
    public override long CanPlayShallowRunCount => creatures.Count(creature => creature.CanPlayShallowRun);
    public override long SickCreatureCount => sickCreatureCount;
    public override long SoonSickCreatureCount => creatures.Count(creature => creature.HealthInPercent < 0.1f);
    public override Money HealCreaturesFor { get; } = new(Draw.Between(1, 29), Currencies.Cowry);
    /// <summary>
    /// Adds up the amounts alone and states the total in coins; an empty tank gives 0.
    /// </summary>
    public override Money SellCreaturesFor => new(creatures.Sum(creature => creature.SellFor.Amount), Currencies.Coin);

    public override long SlowCreatureCount =>
        creatures.Count(creature => creature.CreaturePrototype.Type is CreatureTypes.Jellyfish or CreatureTypes.Snail or CreatureTypes.Starfish);

    public override ReadOnlyCollection<DecoBase> Decos => decos.AsReadOnly();
    public override bool SupportsDeco { get; }
    public override bool SupportsGravel { get; }
    public override long DecoCapacity { get; }
    public override long DecoCount => decos.Count;
    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: 1 of 4 gives
    /// 0.25 and not 0.
    /// </summary>
    public override float DecoAmount => (float)DecoCount / DecoCapacity;
    public override Money SellDecoFor { get; } = new(Draw.Between(1, 9998), Currencies.Coin);
    public override LightBase? Light => fixtures.GetValueOrDefault(ItemTypes.Light) as LightBase;
    public override GravelBase? Gravel => fixtures.GetValueOrDefault(ItemTypes.Gravel) as GravelBase;
    public override BackgroundBase? Background => fixtures.GetValueOrDefault(ItemTypes.Background) as BackgroundBase;
    public override FilterBase? Filter1 => Filters[0];
    public override FilterBase? Filter2 => Filters[1];
    public override FilterBase? Filter3 => Filters[2];

    /// <summary>
    /// Empty slots and missing fixtures count as 0. Filters of 10 and 5 with a gravel of 20 and no
    /// light give 35, to which HealthValue adds its own draw.
    /// </summary>
    private int EquipmentHealth =>
        Filters.Sum(filter => filter?.FilterPrototype.HealthValue ?? 0) + (Gravel?.GravelPrototype.HealthValue ?? 0) + (Light?.LightPrototype.HealthValue ?? 0);

    public override bool CanAddFilter(bool alsoConsiderMoney) => true;

    public override bool CanAddDecoThatImprovesHealthValue(bool alsoConsiderMoney) => true;

    /// <summary>The last creature is shown as not ready and the excluded ones as sick, whatever the use.</summary>
    public override ReadOnlyCollection<CreatureInTank> GetCreatures(CreatureListUseCases useCase, params CreatureBase?[]? exclude) =>
    [
        .. creatures.Select(creature =>
            exclude?.Contains(creature) == true ? new CreatureInTank(creature, CreatureInTankStates.GrayedOutIsSick)
            : creature == creatures[^1] ? new CreatureInTank(creature, CreatureInTankStates.GrayedOutReadyInParameterIsFloatSeconds, SampleWaitSeconds)
            : new CreatureInTank(creature, CreatureInTankStates.Shown)),
    ];

    public override void RequestHealCreatures(ResultCallback? callback) => callback.Answer(act: () => sickCreatureCount = 0);

    public override void RequestSellAllCreatures(ResultCallback? callback) => SellAll(creatures, SellCreaturesFor, callback);

    public override void RequestSellAllDecos(ResultCallback? callback) => SellAll(decos, SellDecoFor, callback);

    /// <summary>A light, gravel or background replaces the one that is there. A filter needs a free slot.</summary>
    public void Add(ItemBase item)
    {
        ((ISampleItem)item).Aqua = this;
        switch (item)
        {
            case CreatureBase creature:
                creatures.Add(creature);
                break;
            case DecoBase deco:
                decos.Add(deco);
                break;
            // Stands before the fixture case, so that a filter goes into a slot and not into the
            // dictionary.
            case FilterBase filter:
                // Takes the first free slot. With none free the index is -1 and the assignment
                // throws, so callers have to check for room first, as TakeOver does.
                Filters[Array.IndexOf(Filters, null)] = filter;
                break;
            case FixtureBase fixture:
                // The indexer overwrites an entry of the same type, where Dictionary.Add would
                // throw.
                fixtures[item.ItemPrototype.ItemType] = fixture;
                break;
        }
    }

    /// <summary>
    /// Looks at the contents and not at the item's Aqua, which still names this tank after another
    /// fixture has taken the item's place.
    /// </summary>
    public bool Holds(ItemBase item) => creatures.Concat<ItemBase?>(decos).Concat(Filters).Concat(fixtures.Values).Contains(item);

    public void Remove(ItemBase item)
    {
        // The removal of fixtures below goes by type alone. Without this check, removing a light
        // that was replaced earlier would take out its successor, and a filter from elsewhere
        // would give the index -1.
        if (!Holds(item))
            return;

        creatures.RemoveAll(creature => creature == item);
        decos.RemoveAll(deco => deco == item);
        fixtures.Remove(item.ItemPrototype.ItemType);
        if (item is FilterBase filter)
            Filters[Array.IndexOf(Filters, filter)] = null;
        DataExchangeToLogicDummy.Current.StopEditing(item);
    }

    /// <summary>Moves an item here from its own tank.</summary>
    public void TakeOver<T>(T item, ResultCallback? callback) where T : ItemBase, ISampleItem => callback.Answer(
        MoveAquariumTargetTheSame.When(item.Aqua == this)
            ?? CreatureCapacityReached.When((item is CreatureBase && FullyFilled) || (item is FilterBase && !HasFilterCapacity))
            ?? DecorationCapacityReached.When(item is DecoBase && DecoCount >= DecoCapacity)
            ?? TechnologyNotFound.When(item is FilterBase or FixtureBase && item.Aqua?.Holds(item) != true),
        () =>
        {
            // Must come before Add, which sets Aqua to this tank; in the other order the item
            // would be removed from here and stay in its old tank. Aqua may be null for a creature
            // or decoration, which is then just added.
            item.Aqua?.Remove(item);
            Add(item);
        });

    /// <summary>
    /// The price is worked out by the caller before the list is cleared, so the creatures' total is
    /// not lost. An empty list is answered with Unknown.
    /// </summary>
    private static void SellAll<T>(List<T> items, Money price, ResultCallback? callback) => callback.Answer(Unknown.When(items.Count == 0), () =>
    {
        DataExchangeToLogicDummy.Current.Credit(price);
        items.Clear();
    });
}
