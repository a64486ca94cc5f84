/*
 * Deals the items for the school games, turns performance into XP, counts wins and losses and
 * plays the matching sounds. SchoolDeck supplies the cards and items. XP and counting are separate
 * calls: GetAndApplySchoolGameResult adds the XP, while the won and lost reports update the
 * player's progress.
 */
using Marindel3.Logic;
using static TessmarV2.MR3.DataExchange.SchoolGameEventTypes;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    private const int MaxSchoolMultiplier = 3;

    public override MemoryGameCard[] GetRandomMemorySchoolGameCards(int level, int pairCount) => SchoolDeck.Memory(level, pairCount);

    public override RememberOrderGameItem[] GetRandomRememberOrderSchoolGameItems(int level, int count) =>
        SchoolDeck.RememberOrder(level, count);

    /// <summary>
    /// The deck gets the remaining time as a share of the whole: 15 of 60 seconds gives 0.25.
    /// totalTime must be above zero.
    /// </summary>
    public override ReactionGameItem[] GetRandomReactionSchoolGameItems(
        int level, int count, int equalSoFar, int notEqualSoFar, float totalTime, float timeLeft) =>
        SchoolDeck.Reaction(level, count, equalSoFar, timeLeft / totalTime);

    /// <summary>
    /// Each call adds XP to the player, so it belongs once to a finished game and is no mere query.
    /// </summary>
    public override SchoolGameResult GetAndApplySchoolGameResult(SchoolGameTypes gameType, int level, float gamePerformance)
    {
        // The divisor behind this value grows with the player's level: 1,200 at level 10, 2,000 at
        // level 50.
        var possible = GetBaseSchoolXPForLevel(Player.Level);
        // Never below 1, so even a performance of 0 earns something; 40 possible at 0.5 gives 20.
        var collected = Math.Max(1, Scalar.RoundToInt(possible * gamePerformance));
        // Game level 1 gives 1, level 3 gives 2 and level 5 gives 3; above that the clamp holds it
        // at 3.
        var multiplier = Math.Clamp(Scalar.RoundToInt((level + 1) * 0.5f), 1, MaxSchoolMultiplier);
        var result = new SchoolGameResult(possible, collected, multiplier);
        Player.AddXP(result.XPCollected, playSound: true);
        return result;
    }

    public override void OnReportSchoolGameEvent(SchoolGameEventTypes eventType)
    {
        // Events without a sound of their own give null and stay silent.
        if (SoundOf(eventType) is { } sound)
            Manager.PlaySound(sound);
    }

    /// <summary>A game is counted when it ends.</summary>
    public override void OnSchoolGameStarted(SchoolGameTypes gameType, int level)
    {
    }

    public override void OnSchoolGameLost(SchoolGameTypes gameType, int level)
    {
        Player.Progress.SchoolGameLost(gameType);
        Manager.PlaySound(SoundName.GameOver);
    }

    public override void OnMemorySchoolGameWon(int level, int pairCount, int mistakes, float timeNeeded, float gamePerformance) =>
        SchoolGameWon(SchoolGameTypes.Memory, level);

    public override void OnReactionSchoolGameWon(int level, int items, float reactionTime, float gamePerformance) =>
        SchoolGameWon(SchoolGameTypes.Reaction, level);

    public override void OnRememberOrderSchoolGameWon(int level, int itemsFound, float timeNeeded, float gamePerformance) =>
        SchoolGameWon(SchoolGameTypes.RememberOrder, level);

    /// <summary>About a thousandth of a level, and less at high levels.</summary>
    private static int GetBaseSchoolXPForLevel(int playerLevel) =>
        Math.Max(1, ConstantsLogic.GetXPInLevel(playerLevel) / (playerLevel * 20 + 1000));

    private static void SchoolGameWon(SchoolGameTypes gameType, int level)
    {
        // The cast expects a level of zero or more.
        Player.Progress.SchoolGameWon(gameType, (uint)level);
        Manager.PlaySound(SoundName.GameWon);
    }

    private static SoundName? SoundOf(SchoolGameEventTypes eventType) => eventType switch
    {
        RememberOrderGameItemOrderRevealed => SoundName.Egg,
        RememberOrderGameItemClickedCorrectly or MemoryGameSameCardsTurned or ReactionGameClickedCorrectly => SoundName.Success,
        RememberOrderGameItemClickedIncorrectly or MemoryGameDifferentCardsTurned or ReactionGameClickedIncorrectly
            or ReactionGameClickedCorrectlyButTooLateSoMissed => SoundName.Error,
        RememberOrderAndMemoryTimeNearlyLeft => SoundName.GameTime,
        _ => null,
    };
}
