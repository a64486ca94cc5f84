/*
 * Plays long random sequences of requests and checks the set of owned things after each one. A
 * Move pairs a request with the gains and losses it declares for success; Play picks one, sends
 * it, and compares what is owned before and after. Between sequences time may jump and the game is
 * saved and loaded in place. All choices come from the seeded dice and Chance, so a failing seed
 * can be run again.
 */
using Marindel3.Logic;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Tests.Game.Adapter;

/// <summary>
/// A player who clicks at random, also on things that were sold long ago. Each request says what it does to the set of owned
/// things if it succeeds; after every request the game must agree with that.
/// </summary>
public sealed class GeneratedPlayTests : AdapterTest
{
    /// <summary>
    /// A seed plays 250 sequences of up to 16 requests, 4000 at most, spread over 250 / 25 = 10 new
    /// games.
    /// </summary>
    private const int SequencesPerSeed = 250;
    private const int RequestsPerSequence = 16;
    private const int SequencesPerGame = 25;

    /// <summary>
    /// Holds owned things and ones since sold, so that requests can also be made about records the
    /// game no longer owns.
    /// </summary>
    private readonly List<ItemBase> everSeen = [];
    /// <summary>
    /// Names of the picking methods that have succeeded at least once, compared with Moves at the
    /// end.
    /// </summary>
    private readonly HashSet<string> succeededOnce = [];
    private RandomGenerator dice = null!;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoSequenceOfRequestsCreatesOrLosesAnything(int seed)
    {
        dice = new RandomGenerator(seed);
        for (var sequence = 0; sequence < SequencesPerSeed; sequence++)
        {
            // The seeds do not overlap between cases: seed 1 uses 250 to 499, seed 2 uses 500 to
            // 749.
            Chance.Seed(seed * SequencesPerSeed + sequence);
            // Of the ten games, numbers 0, 3, 6 and 9 start with the plain starting money, so that
            // refusals for lack of money can occur too.
            if (sequence % SequencesPerGame == 0)
                StartOver(rich: sequence / SequencesPerGame % 3 != 0);

            for (var request = 0; request < RequestsPerSequence; request++)
                Play(Any(Moves));

            if (dice.Range(0, 3) == 0)
                Clock.Advance(TimeSpan.FromHours(Any([1, 6, 30, 400])));
            Frames(2 * Tanks.Count);
            AssertSurvivesSaveAndLoad();
        }

        // A request that is always refused would test nothing.
        Assert.Empty(Moves.Select(move => move.Method.Name).Except(succeededOnce));
    }

    /// <summary>
    /// An entry listed twice is picked twice as often. The entries must stay method groups, because
    /// their method names are what succeededOnce records.
    /// </summary>
    private Func<Move>[] Moves => field ??=
    [
        BuyArticle, BuyArticle, BuyCreature, BuyCreature, BuyTankOfAnyWater, Sell, MoveItem, MoveItem, Store, TakeFromStorage,
        SellFromStorage, Breed, Breed, Grow, Grow, Recolour, Heal, LearnSkill, BookOrCancel, Exchange, Claim, ManageTank,
    ];

    /// <summary>
    /// The water of the article and the target tank are drawn separately, so they may not match. An
    /// empty shop gives a null article, which is still sent.
    /// </summary>
    private Move BuyArticle() => new(Buying(AnyArticle(Any(Enum.GetValues<ItemTypes>()[..^1]), Any(Tanks).WaterType), AnyTank()), Gains: 1);

    private Move BuyCreature() => new(Buying(Shop(ItemTypes.Creature, Tank.WaterType).FirstOrDefault()), Gains: 1);

    private Move BuyTankOfAnyWater() => new(Buying(AnyArticle(ItemTypes.Tank, Any(Enum.GetValues<WaterTypes>()))), Gains: 1);

    private Move Sell()
    {
        // The contents are listed before the sale, while the tank still has them: a bare tank with
        // two fish and one filter must lose four things.
        var item = AnyItem<ItemBase>();
        return new(callback => Logic.RequestSellItem(item, callback), Loses: item is AquariumBase tank ? [.. WithContents(tank)] : [item]);
    }

    private Move MoveItem() => new(callback => AnyItem<ItemBase>().RequestMove(AnyTank(), callback));

    private Move Store() => new(Storing(AnyItem<ItemBase>()));

    private Move TakeFromStorage() =>
        With(AnyOrNone(Logic.GetStorage(null, null)), (entry, callback) => entry.RequestMove(AnyTank(), callback));

    private Move SellFromStorage()
    {
        // The entry is drawn outside the request, so the thing sold and the loss declared are the
        // same. With an empty storage the request goes out with null, and a success would fail the
        // comparison in Play.
        var entry = AnyOrNone(Logic.GetStorage(null, null));
        return new(callback => Logic.RequestSellFromStorage(entry, callback), Loses: [entry?.Item!]);
    }

    private Move Breed()
    {
        // About a quarter of the creatures that cannot breed are let in to provoke refusals. Both
        // parents come from this list, so they may even be the same creature.
        var parents = Tank.Creatures.Where(creature => creature.CanBreed || dice.Range(0, 4) == 0).ToList();
        var move = With(AnyOrNone(parents), (parent, callback) => parent.RequestRandomBreeding(AnyOrNone(parents), callback));
        return move with { Gains = 1 };
    }

    private Move Grow() => With(AnyCreature(), (creature, callback) => creature.RequestInstantGrow(callback));

    private Move Recolour() => With(AnyCreature(), (creature, callback) => creature.RequestRandomRecoloring(callback));

    private Move Heal() => new(AnyTank().RequestHealCreatures);

    private Move LearnSkill()
    {
        var skill = Any(Logic.GetSkills());
        // Read before the request, since learning the skill may use up the free tank. Null allows
        // for zero or one new thing.
        var bringsATank = skill.SkillType == SkillTypes.TankReef && Logic.TutorialInformation.IsFreeTankForSaltwaterSkillAvailable;
        return new(callback => Logic.RequestGetSkill(skill, callback), Gains: bringsATank ? null : 0);
    }

    private Move BookOrCancel() => With(AnyOrNone(Logic.GetChores()), Logic.RequestChoreOperation);

    private Move Exchange() => new(callback =>
        Logic.RequestExchangeOperation(Any(Enum.GetValues<ExchangeOperations>()), Any(Enum.GetValues<ExchangeDirections>()), callback));

    private Move Claim() => With(Any(Logic.GetAchievements()), Logic.RequestCollectAchievement);

    /// <summary>
    /// The six actions share one name in succeededOnce, so a success of any of them counts for all.
    /// </summary>
    private Move ManageTank()
    {
        var tank = AnyTank();
        return new(Any<Action<ResultCallback>>(
        [
            callback => Logic.RequestPlayTank(tank, callback),
            callback => Logic.RequestMoveTankLeft(tank, callback),
            callback => Logic.RequestAlterDayNightModeTo(Any(Enum.GetValues<DayNightModes>()), callback),
            callback => Logic.RequestAlterAutoFeederEnabledTo(Any([true, false]), callback),
            tank.RequestChangeWater,
            Logic.RequestRecomputeGravel,
        ]));
    }

    /// <summary>
    /// Current possessions enter everSeen before the pick, so whatever list Candidates draws from
    /// contains them.
    /// </summary>
    private void Play(Func<Move> pick)
    {
        var before = Owned();
        everSeen.AddRange(before.Except(everSeen).ToList());
        var move = pick();
        if (move.Request is null)
            return;

        // On a refusal AskAndCheck also asserts that the saved state has not changed.
        var succeeded = AskAndCheck(move.Request) is null;
        var after = Owned();

        // Something that sits in a tank and in storage at once would appear twice here.
        Assert.Distinct(after);
        // Losses must match the declared ones exactly, and a refusal must lose nothing.
        Assert.Equal(succeeded ? [.. move.Loses ?? []] : new HashSet<ItemBase>(), before.Except(after).ToHashSet());
        // A refusal allows 0 to 0 new things, a success with Gains of 1 allows 1 to 1, and one
        // with null allows 0 to 1.
        Assert.InRange(after.Except(before).Count(), succeeded ? move.Gains ?? 0 : 0, succeeded ? move.Gains ?? 1 : 0);

        // The balance is unsigned, so a debt would show as a fortune.
        Assert.InRange(Math.Max(Balance.Coins, Balance.Cowries), 0ul, 10_000_000ul);
        Assert.InRange(Player.SkillPoints, 0, 1000);
        if (succeeded)
            succeededOnce.Add(pick.Method.Name);
    }

    private void StartOver(bool rich)
    {
        Do(Logic.RequestStartNewGame);
        Do(Logic.RequestIntroEnd);
        if (rich)
            Prosper();
    }

    /// <summary>Loads in the same world, so the records of the game before the load stay around to be clicked on.</summary>
    private void AssertSurvivesSaveAndLoad()
    {
        Logic.RequestSaveToDevice();
        string saved = SavedState(), loaded = "";
        Do(callback =>
        {
            // The state is read directly after the load call, before a frame can change it.
            Logic.RequestLoadGame(callback);
            loaded = SavedState();
        });
        Assert.Equal(saved, loaded);
        Do(Logic.RequestIntroEnd);
        // Keeps the 20 newest entries: of 50, the first 30 go, and with 20 or fewer nothing is
        // removed.
        everSeen.RemoveRange(0, Math.Max(0, everSeen.Count - 20));
    }

    private List<ItemBase> Owned() => [.. Tanks.SelectMany(WithContents), .. Logic.GetStorage(null, null).Select(entry => entry.Item)];

    /// <summary>
    /// Empty equipment slots are null, and OfType drops them.
    /// </summary>
    private static IEnumerable<ItemBase> WithContents(AquariumBase tank) =>
        new ItemBase?[] { tank, tank.Background, tank.Gravel, tank.Light, tank.Filter1, tank.Filter2, tank.Filter3 }
            .OfType<ItemBase>().Concat(tank.Creatures).Concat(tank.Decos);

    /// <summary>
    /// Without a subject the move has no request, and Play returns without asking anything.
    /// </summary>
    private static Move With<T>(T? subject, Action<T, ResultCallback> request) where T : class =>
        new(subject is null ? null : callback => request(subject, callback));

    /// <summary>
    /// The list must not be empty; callers that cannot promise this use AnyOrNone.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> list) => list[dice.Range(0, list.Count)];

    private T? AnyOrNone<T>(IReadOnlyList<T> list) where T : class => list.Count > 0 ? Any(list) : null;

    /// <summary>
    /// One draw in six comes from everSeen, which may offer things already sold; the rest offer
    /// what is owned now.
    /// </summary>
    private List<T> Candidates<T>() => [.. (dice.Range(0, 6) == 0 ? everSeen : Owned()).OfType<T>()];

    private T AnyItem<T>() => Any(Candidates<T>());

    private AquariumBase AnyTank() => AnyItem<AquariumBase>();

    private CreatureBase? AnyCreature() => AnyOrNone(Candidates<CreatureBase>());

    private ItemPrototypeBase? AnyArticle(ItemTypes kind, WaterTypes water) => AnyOrNone(Shop(kind, water));

    /// <param name="Request">None when there is nothing to ask it about.</param>
    /// <param name="Gains">How many things a success adds; none when it may add one.</param>
    private sealed record Move(Action<ResultCallback>? Request, int? Gains = 0, ItemBase[]? Loses = null);
}
