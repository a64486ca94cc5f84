/*
 * Numbers the moments of the three school games in one shared list. The values are explicit, so a
 * new moment can be added with an unused number without shifting those of the others.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>Moments of the school games that have a sound.</summary>
public enum SchoolGameEventTypes
{
    RememberOrderGameItemOrderRevealed = 0,
    RememberOrderGameItemClickedCorrectly = 1,
    RememberOrderGameItemClickedIncorrectly = 2,
    RememberOrderGameShuffling = 3,
    MemoryGameSameCardsTurned = 4,
    MemoryGameDifferentCardsTurned = 5,
    ReactionGameItemsShown = 6,
    ReactionGameItemsMissed = 7,
    ReactionGameClickedCorrectly = 8,
    ReactionGameClickedCorrectlyButTooLateSoMissed = 9,
    ReactionGameClickedIncorrectly = 10,
    RememberOrderAndMemoryTimeNearlyLeft = 11,
}
