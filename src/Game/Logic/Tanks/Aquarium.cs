/*
 * Holds the state that the rest of the tank's code shares: the three single slots, the lists of
 * creatures and filters, the cached totals and the record for the interface. The constructor fills
 * the slots with the prototype's defaults, and Install later replaces them. Health, beauty and the
 * tank's own capacity are read from fields that Recount fills, while the creature counts are
 * worked out anew at each reading.
 */
using System.Globalization;
using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>A tank, with its water, backdrop, lamp, filters, creatures and food.</summary>
public abstract partial class Aquarium : Item
{
    public const long AquariumNeverPublished = -1;
    public const int MaxLengthAquariumName = 20;

    private const float CreatureCountsAsHungryInSec = 1800;
    private const float CreatureSoonSickInSec = ConstantsLogic.Day;
    private const long TicksPerThumbId = 1_000_000;

    private readonly List<Creature> creatures = [];
    private readonly List<Filter> filters = [];
    /// <summary>
    /// Stays null until UiDataExchangeItem is read while ExchangeRecords exists, or until a record
    /// is set from outside. CreaturesDidChange notifies the interface only once it is there.
    /// </summary>
    private AquariumBase? record;
    private int healthValue;
    private int beautyValue;
    /// <summary>
    /// The prototype's capacity plus that of the filters, capped by Recount. The player's skills
    /// are left out, so read CreatureCapacity when deciding about room.
    /// </summary>
    private int ownCreatureCapacity;

    /// <summary>Makes a tank with the defaults of its prototype.</summary>
    protected Aquarium(AquariumPt prototype, string givenName, Player player) : base(prototype)
    {
        // Has to be set before ResetThumbId, which searches the player's other tanks.
        Player = player;
        GivenName = givenName;
        LastCalcAtTime = Manager.GetCurrentTimeInTicksNeverGoBack();
        Water = Adopt(prototype.DefaultWaterPt.GetItem());
        Background = Adopt(prototype.DefaultBackgroundPt.GetItem());
        Light = Adopt(prototype.DefaultLightPt.GetItem());
        FeedChores = new ChoreGroup(ChoreType.FeedFish, ConstantsLogic.MaxSecondsStandardFoodStoredInBelly, this);
        WaterChores = new ChoreGroup(ChoreType.ChangeWater, ConstantsLogic.WaterChangeAfterSeconds, this);
        ResetThumbId();
    }

    public override AquariumPt Prototype => (AquariumPt)base.Prototype;

    public Player Player { get; }

    public string GivenName
    {
        get;
        // The name is cut to length at each assignment, so the constructor and a restored tank
        // obey the limit too.
        set => field = Helper.Shorten(value, MaxLengthAquariumName);
    }

    /// <summary>Decimal digits that name the thumbnail's file, and the tank itself when it is published.</summary>
    public string ThumbId { get; private set; } = "";

    public string PublishIdentifier => ThumbId;

    public long PublishedAtLocalTimeInTicks { get; set; } = AquariumNeverPublished;

    /// <summary>
    /// These three slots always hold something: the constructor fills them, Extract puts a default
    /// back, and RestoreContents keeps the default when a saved item cannot be restored.
    /// </summary>
    public Water Water { get; private set; }
    public Background Background { get; private set; }
    public Light Light { get; private set; }
    /// <summary>
    /// This is the live list, not a copy. A loop that removes creatures must run backwards or work
    /// on a copy.
    /// </summary>
    public IReadOnlyList<Creature> Creatures => creatures;
    public IReadOnlyList<Filter> Filters => filters;

    /// <summary>Everything in the tank but the food.</summary>
    public virtual IEnumerable<ItemForAquarium> Contents => [Water, Background, Light, .. filters, .. creatures];

    public override int HealthValue => healthValue;

    public override int BeautyValue => beautyValue;

    /// <summary>What the tank and its filters allow, and what the player's skills add.</summary>
    public int CreatureCapacity => ownCreatureCapacity + Player.GetAdditionalCreatureCapacityForAquarium(this);

    public int CreatureCount => creatures.Count;
    public int FilterCount => filters.Count;
    public int FilterSlotCount => Prototype.FilterSlotCount;

    /// <summary>Happens when a filter is taken out of a full tank. Nothing grows or hatches until there is room again.</summary>
    public bool TooManyCreaturesAdded => CreatureCapacity < CreatureCount;

    /// <summary>
    /// The three automatic helpers belong to the player, so they are not switched on or off for a
    /// single tank.
    /// </summary>
    public bool HasAutoFeeder => Player.IsAutoFeederActive;
    public bool HasAutoDoctor => Player.IsAutoDoctorActive;
    public bool HasAutoCleaner => Player.IsAutoCleanerActive;

    public int SickCreatureCount => CountCreatures(static creature => creature.IsSick);

    public bool HasSickCreatures => SickCreatureCount > 0;

    public int AdultCreatureCount => CountCreatures(static creature => creature.IsAdult);

    public int BreedReadyCreaturesCount => CountCreatures(static creature => creature.CanBreed);

    public int ShallowRunAvailableCount => CountCreatures(static creature => creature.IsReadyForShallowRun);

    public int SlowCreatureCount =>
        CountCreatures(static c => c.CreatureType is CreatureType.Jellyfish or CreatureType.Starfish or CreatureType.Seashell);

    /// <summary>1 when any creature is about to run out of food, else 0.</summary>
    public int HungryCreaturesCount =>
        !HasAutoFeeder && creatures.Exists(static c => c.IsHungry && c.FoodSecondsRemaining < CreatureCountsAsHungryInSec) ? 1 : 0;

    public int SoonSickCreatureCount =>
        HasAutoDoctor ? 0 : CountCreatures(static creature => !creature.IsSick && creature.HealthyForSeconds <= CreatureSoonSickInSec);

    public abstract bool IsBeautifulEnoughToPublish { get; }

    public bool IsCurrent => Player.CurrentAquarium == this;

    /// <summary>What the interface sees of this tank, the same record every time.</summary>
    public AquariumBase? UiDataExchangeItem => record ??= Manager.ExchangeRecords?.Create(this);

    /// <summary>
    /// Once set, this record is what UiDataExchangeItem returns, and none is created.
    /// </summary>
    public void ForceSetUiDataExchangeForFriendAquarium(AquariumBase exchange) => record = exchange;

    public Creature CreatureAt(int index) => creatures[index];

    public int IndexOfCreature(Creature creature) => creatures.IndexOf(creature);

    /// <summary>
    /// Gives null for a slot without a filter, whereas CreatureAt throws for an index outside the
    /// list.
    /// </summary>
    public Filter? GetFilterAtSlot(int index) => filters.ElementAtOrDefault(index);

    public override Sprite? GetSprite() => Manager.Thumbnails?.GetSprite(this);

    public void DestroyThumbnail() => Manager.Thumbnails?.DestroyThumbnail(this);

    public void ResetThumbId()
    {
        // A clock of 12,345,678 ticks gives 12; if another of the player's tanks has that id, 13
        // is tried next, and so on. A long has at most 19 digits, which fits the 20 that
        // RestoreState accepts.
        long number = Manager.GetCurrentTimeInTicks() / TicksPerThumbId;
        do
            ThumbId = number++.ToString(CultureInfo.InvariantCulture);
        while (Player.Aquariums.Any(other => other != this && other.ThumbId == ThumbId));
    }

    private int CountCreatures(Predicate<Creature> condition)
    {
        int count = 0;
        foreach (var creature in creatures)
            count += condition(creature) ? 1 : 0;
        return count;
    }
}
