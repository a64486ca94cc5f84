using System.Text;
using static TessmarV2.MR3.DataExchange.AquariumToDoTypes;

namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample tank. Its water timer, its health and its advice move on when read, so that the displays have something to show.</summary>
internal sealed partial class AquariumDummyImpl : AquariumBase
{
    private const float FreshWaterSeconds = 65;

    private static readonly TimeSpan HoldTime = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Shown in this order and then from the start again. The null entry is a turn without advice,
    /// and HealthValue needs its type name because the property of that name hides it.
    /// </summary>
    private static readonly AquariumToDoTypes?[] ToDos =
    [
        FishHungry, FishHungry, MiniGames, DemoTanks, FishCanPlayShallowRun, FishReadyToBreedButNoTankSpaceCanGetWetStorage,
        FishReadyToBreedButNoTankSpaceCannotGetWetStorage, FishReadyToBreedButNoTankSpaceHasWetStorage, FishSpaceLeftCanCatchForFree,
        HealthValueCanAddDeco, HealthValueCanAddFilters, TankFullCanAddFilters, TankFullCanActivateSkills, Sick, null, FishReadyToBreed,
        ChangeWater, AquariumToDoTypes.HealthValue, ChangeWaterSoon, SickSoon, SickSoonFood, SickSoonHealth, SickSoonWater,
    ];

    private string givenName = Texts.Get("test.aquariumdummyimpl.name1");
    private float changeWaterInSeconds = Draw.Between(10, 59);
    /// <summary>
    /// Since starts at the earliest date, so the first read always finds the hold time over and
    /// draws a value.
    /// </summary>
    private (int Value, DateTime Since) health;
    private (int Index, DateTime Since) toDo;

    /// <summary>A tank of the player's, with creatures and decorations.</summary>
    public AquariumDummyImpl()
    {
        (WaterType, CreatureCapacity, DecoCapacity) = (Draw.GetRandomWaterType(), Draw.Between(10, 19), Draw.Between(1, 4));
        SupportsDeco = SupportsGravel = Draw.Between(0, 2) > 0;
        sickCreatureCount = Draw.Between(0, 2);
        // The limit is drawn again before each pass, so the loop ends at the first draw that is
        // not above the present count.
        while (creatures.Count < Draw.Between(10, 14))
            Add(new CreatureDummyImpl());
        Draw.Many(Draw.Between(1, 9), () => new DecoDummyImpl()).ForEach(Add);
    }

    /// <summary>An empty tank of somebody else's.</summary>
    public AquariumDummyImpl(string name)
    {
        (givenName, WaterType, CreatureCapacity, DecoCapacity, SupportsGravel) = (name, WaterTypes.Fresh, 10, 4, true);
        // SupportsDeco and the sick count are not set here and stay false and 0.
        Array.ForEach<ItemBase>([new LightDummyImpl(), new GravelDummyImpl(), new BackgroundDummyImpl()], Add);
    }

    public override ItemPrototypeBase ItemPrototype { get; } = new AquariumPrototypeDummyImpl();
    public override Money SellFor { get; } = Draw.GetRandomMoney();
    public override bool IsGift => false;
    public override string GivenName => givenName;
    public override WaterTypes WaterType { get; }
    /// <summary>
    /// The position in TanksTest, so the third tank is "2". It shifts when an earlier tank leaves
    /// the list, and is "-1" for a tank outside it.
    /// </summary>
    public override string InternalIdentifier => $"{Tanks.IndexOf(this)}";
    public override DateTime LastPublicationTime { get; set; }
    public override Money ChangeWaterFor { get; } = new(Draw.Between(0, 4), Currencies.Cowry);
    /// <summary>
    /// Each read takes off 5 percent and stores the result: 40 is read as 38, then as 36.1.
    /// </summary>
    public override float ChangeWaterInSeconds => changeWaterInSeconds *= 0.95f;
    public override bool HasNextAqua => GetNextAqua() is not null;
    public override bool HasPreviousAqua => GetPreviousAqua() is not null;

    public override int HealthValue
    {
        get
        {
            // New equipment shows up only when the held value has run out. With equipment worth 35
            // and a draw of -3, the tank then reads 32 for five seconds.
            if (Time.UtcNow - health.Since > HoldTime)
                health = (Draw.Between(-5, 2) + EquipmentHealth, Time.UtcNow);
            return health.Value;
        }
    }

    public override AquariumToDo? ToDo
    {
        get
        {
            // Taken before the index moves, so the read that moves it still returns the old entry.
            // The first read returns entry 0 and moves to 1; the first read after five more
            // seconds returns entry 1 and moves to 2.
            AquariumToDoTypes? current = ToDos[toDo.Index];
            if (Time.UtcNow - toDo.Since > HoldTime)
                toDo = ((toDo.Index + 1) % ToDos.Length, Time.UtcNow);
            return current is { } type ? new AquariumToDo(type) : null;
        }
    }

    private static List<AquariumBase> Tanks => DataExchangeToLogicDummy.Current.TanksTest;

    public override AquariumBase? GetNextAqua() => Tanks.After(this);

    public override AquariumBase? GetPreviousAqua() => Tanks.Before(this);

    /// <summary>
    /// The content is just the name in UTF-8, which PublishedAquariumDummy decodes in the same way.
    /// </summary>
    public override PublishingInfo GetPublishingInfo() => new(InternalIdentifier, Encoding.UTF8.GetBytes(givenName), PublishingQuality.Publishable);

    /// <summary>
    /// Reads the water timer through its property, so renaming also shortens the wait by 5 percent.
    /// </summary>
    public override void RequestAlterGivenName(string newName, ResultCallback? callback) =>
        callback.Answer(act: () => (givenName, changeWaterInSeconds) = (newName, ChangeWaterInSeconds));

    public override void RequestChangeWater(ResultCallback? callback) => callback.Answer(act: () => changeWaterInSeconds = FreshWaterSeconds);
}
