/*
 * Answers the mini game requests with made-up rounds and results. The school game methods build
 * cards and items from Pictures and give each a string key beside its picture. A collect game runs
 * from RequestCollectGameStart through repeated calls of GetSecondsLeftCollectGame, which share
 * timeLeftCollect and report the end to UI. A caught creature goes into a tank or into storage
 * through WhyNoRoom and Store, which the collection and the shop use too.
 */
using Tessmar.Host.Widgets;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogicDummy
{
    private const int XpPerSchoolGame = 100;

    /// <summary>
    /// Needs as many entries as ReactionOdds, because an index found there is used here.
    /// </summary>
    private static readonly string[] Pictures = ["gravel", "filter", "background", "fish", "deco", "starfish", "snail", "seahorse", "jellyfish"];

    // The share of all draws up to and including each picture.
    private static readonly float[] ReactionOdds = [0.4f, 0.45f, 0.5f, 0.6f, 0.65f, 0.7f, 0.8f, 0.9f, 1];

    private float catchFreeInSeconds;
    private float timeLeftCollect;

    internal CatchGameTypes? CurrentCatchGameType { get; private set; }

    public override void RequestCatchGameStart(CatchGameTypes type, ResultCallback? callback) => callback.Answer(act: () => CurrentCatchGameType = type);

    public override void RequestCatchGameEnd(ResultCallback? callback) => callback.Answer();

    public override ExtendedSecondsInfo GetCatchFreeInSeconds() => new(catchFreeInSeconds);

    public override void RequestPlaceCreatureCaught(CreaturePrototypeBase? creaturePrototype, AquariumBase? aquarium, ResultCallback? callback) =>
        callback.Answer(WhyNoRoom(aquarium), () =>
        {
            ((AquariumDummyImpl)aquarium!).Add(new CreatureDummyImpl());
            catchFreeInSeconds = 56;
        });

    public override void RequestPutCreatureCaughtIntoStorage(CreaturePrototypeBase? creaturePrototype, ResultCallback? callback, bool onlyInvokeCallback) =>
        callback.Answer(act: onlyInvokeCallback ? null : () => Store(new CreatureDummyImpl()));

    public override void RequestDiscardCreatureCaught(CreaturePrototypeBase? creaturePrototype, ResultCallback? callback) => callback.Answer();

    public override void RequestCollectGameStart(CreatureBase? creature, bool paused, ResultCallback? callback) => callback.Answer(act: () => timeLeftCollect = 15);

    public override void RequestCollectGamePause(bool pause, ResultCallback? callback) => callback.Answer();

    public override void RequestCollectGameEnd()
    {
        timeLeftCollect = 0;
        UI.RequestCollectGameEnd(new CollectGameResult(won: true, coins: 19, cowries: 10, xp: 20));
    }

    /// <summary>Counts calls, not seconds.</summary>
    public override float GetSecondsLeftCollectGame()
    {
        // After a start with 15, the fifteenth call reaches 0 and reports the end.
        if (--timeLeftCollect <= 0)
            UI.RequestCollectGameEnd(new CollectGameResult(won: true, coins: 5, cowries: 0, xp: 10));
        return timeLeftCollect;
    }

    /// <summary>
    /// The keys run through the pairs twice: pairCount 3 gives 0, 1, 2, 0, 1, 2. A count of zero or
    /// less gives no cards, so the remainder by zero is not evaluated.
    /// </summary>
    public override MemoryGameCard[] GetRandomMemorySchoolGameCards(int level, int pairCount) =>
        [.. Enumerable.Range(0, 2 * Math.Max(0, pairCount)).Select(card => new MemoryGameCard(Icons.Get(Draw.OneOf(Pictures)), $"{card % pairCount}"))];

    public override RememberOrderGameItem[] GetRandomRememberOrderSchoolGameItems(int level, int count) =>
        [.. Enumerable.Range(0, count).Select(item => new RememberOrderGameItem(Icons.Get(Pictures[item % Pictures.Length]), $"{item}"))];

    /// <summary>Towards the end a round that has had no repeat gets only repeats.</summary>
    public override ReactionGameItem[] GetRandomReactionSchoolGameItems(int level, int count, int equalSoFar, int notEqualSoFar, float totalTime, float timeLeft) =>
    [
        .. Draw.Many(count, () =>
        {
            // The limit is drawn anew for each item. Key "10" lies outside the 1 to 9 of the
            // normal draw, so it matches nothing but items made here.
            if (equalSoFar == 0 && timeLeft < Draw.Between(8, 11))
                return new ReactionGameItem(Icons.Get(Pictures[^1]), "10");

            float draw = Chance.Value;
            // Takes the first share that is not below the draw: 0.62 passes 0.6 and stops at 0.65,
            // index 4, which gives deco with key "5". The closing 1 catches all higher draws.
            int picture = Array.FindIndex(ReactionOdds, odds => draw <= odds);
            return new ReactionGameItem(Icons.Get(Pictures[picture]), $"{picture + 1}");
        }),
    ];

    public override SchoolGameResult GetAndApplySchoolGameResult(SchoolGameTypes gameType, int level, float gamePerformance)
    {
        UI.OnLevelChanged(levelTesting + 1);
        // The cast cuts off the fraction, so a performance of 0.756 gives 75.
        return new SchoolGameResult(XpPerSchoolGame, (int)(gamePerformance * XpPerSchoolGame), Multiplier: level);
    }
}
