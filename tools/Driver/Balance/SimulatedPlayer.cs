using System.Collections.ObjectModel;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Driver.Balance;

/// <summary>
/// A sensible player who looks in for five minutes three times a day, and acts only through the logic's requests. It leaves feeding to
/// the automatic feeder, and does without ads, friends, the catch game and the runner, so a keen player does better.
/// </summary>
public sealed class SimulatedPlayer
{
    private const int DailyBonusFromLevel = 2;
    private const int DailyBonusPrizes = 9;
    private const float SchoolPerformance = 0.7f;

    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan SchoolGameLength = TimeSpan.FromSeconds(30);

    /// <summary>From morning to noon, to evening, and through the night.</summary>
    private static readonly TimeSpan[] Gaps = [TimeSpan.FromHours(5), TimeSpan.FromHours(7), TimeSpan.FromHours(12)];

    private static readonly WaterTypes[] Waters = [WaterTypes.Fresh, WaterTypes.Salt, WaterTypes.Jelly, WaterTypes.Ocean];

    private readonly BareGame game;
    private readonly Shopper shopper;
    private readonly TankKeeper keeper;
    private readonly Dictionary<CowrySource, long> cowriesEarned = Enum.GetValues<CowrySource>().ToDictionary(source => source, _ => 0L);
    private int visits;
    private int tanksTended;

    public SimulatedPlayer(BareGame game)
    {
        this.game = game;
        shopper = new Shopper(game);
        keeper = new TankKeeper(game, shopper, new Collector(game, shopper));
        game.Ask(answer => Logic.RequestAlterAutoFeederEnabledTo(true, answer));
    }

    public IReadOnlyDictionary<CowrySource, long> CowriesEarned => cowriesEarned;

    private DataExchangeToLogicBase Logic => game.Logic;

    /// <summary>Plays on, and tells how things stood after each visit.</summary>
    public List<Standing> Play(int days) => [.. Enumerable.Range(0, days * Gaps.Length).Select(_ => VisitAndLeave())];

    private Standing VisitAndLeave()
    {
        var (day, slot) = Math.DivRem(visits, Gaps.Length);
        DateTime arrival = game.Now;
        if (visits == 0)
            WatchFirstFishGrow(until: arrival + VisitLength);
        if (slot == 0)
            DoDailyThings();

        TakeStock();
        BuyTank();
        TendTanks(until: arrival + VisitLength, Gaps[slot]);
        TakeStock();

        var standing = StandingOn(day + 1);
        visits++;
        game.Pass(arrival + Gaps[slot] - game.Now);
        return standing;
    }

    private void WatchFirstFishGrow(DateTime until)
    {
        var tank = game.Tanks[0];
        TimeSpan lastRound = TimeSpan.Zero;
        while (game.Now + lastRound < until)
        {
            DateTime start = game.Now;
            keeper.Tend(tank, TimeSpan.Zero);
            while (game.Now < until && tank.Creatures.Any(creature => !creature.IsAdult))
                game.Linger();
            TakeStock();
            lastRound = game.Now - start;
        }
    }

    /// <summary>With more tanks than time, the next visit begins where this one stopped.</summary>
    private void TendTanks(DateTime until, TimeSpan gap)
    {
        var tanks = game.Tanks;
        for (int count = 0; count < tanks.Count && (count == 0 || game.Now < until); count++)
            keeper.Tend(tanks[tanksTended++ % tanks.Count], gap);
    }

    private void DoDailyThings()
    {
        if (game.Level >= DailyBonusFromLevel)
        {
            Earn(CowrySource.DailyBonus, () =>
                game.Get<ReadOnlyCollection<Bonus>>(answer => Logic.RequestRandomBonusesAndPayoutFirstBonus(DailyBonusPrizes, answer)));
            Logic.OnWindowCloses(WindowTypes.Bonus);
        }

        if (visits > 0)
        {
            game.Pass(SchoolGameLength);
            Logic.GetAndApplySchoolGameResult(SchoolGameTypes.Memory, level: 0, SchoolPerformance);
        }
    }

    /// <summary>Claims the rewards that are waiting, and spends skill points.</summary>
    private void TakeStock()
    {
        foreach (var won in Logic.GetAchievements().Where(achievement => achievement.State == AchievementStates.Collectable).ToList())
            Earn(CowrySource.Achievements, () => game.Ask(answer => Logic.RequestCollectAchievement(won, answer)));
        foreach (var found in Logic.GetCollection(null, null).Where(entry => entry.State == CollectionCreatureStates.Unlockable).ToList())
            Earn(CowrySource.Collection, () => game.Ask(answer => Logic.RequestCollectCollectionItem(found, answer)));

        bool learnt = true;
        while (learnt && NextSkill() is { } skill && skill.CanActivateBasedOnSkillPoints())
            learnt = game.Ask(answer => Logic.RequestGetSkill(skill, answer));
    }

    /// <summary>Of those that suit the level, what opens something new comes first, and is saved up for.</summary>
    private SkillItemBase? NextSkill() => Logic.GetSkills()
        .Where(skill => skill.CanActivateBasedOnSkillLevel() && skill.InGameLevelToMakeSense <= game.Level)
        .MinBy(skill => (skill.TotalLevels > 1 && skill.SkillType != SkillTypes.AquariumLimit, skill.InGameLevelToMakeSense));

    /// <summary>One tank of each water first, then more of the kind that there are fewest of, out of spare money.</summary>
    private void BuyTank()
    {
        const float PriceShareOfFunds = 0.7f;
        var tanks = game.Tanks;
        var water = Waters.MinBy(kind => tanks.Count(tank => tank.WaterType == kind));
        if (shopper.Offers<AquariumPrototypeBase>(ItemTypes.Tank, water) is [var offer, ..]
            && shopper.InCoins(offer.BuyFor) <= shopper.Funds * PriceShareOfFunds && tanks.All(tank => tank.CreatureCount > 0))
        {
            shopper.Buy(offer, null);
        }
    }

    private void Earn(CowrySource source, Action claim)
    {
        long before = game.Cowries;
        claim();
        cowriesEarned[source] += game.Cowries - before;
    }

    private Standing StandingOn(int day)
    {
        var tanks = game.Tanks;
        return new Standing(
            day, game.Level, game.Coins, game.Cowries, [.. tanks.Select(tank => tank.WaterType)], tanks.Sum(tank => tank.CreatureCount),
            tanks.Sum(tank => tank.SickCreatureCount), (int)Logic.TutorialInformation.CollectionsRewarded);
    }
}
