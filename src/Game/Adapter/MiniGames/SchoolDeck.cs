using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Draws the creatures for the school games. The higher the level, the more alike they look.</summary>
internal static class SchoolDeck
{
    private const float DifficultyPerLevel = 0.25f;
    private const float DifficultyPerReactionLevel = 0.2f;
    private const float OnlyFishFromDifficulty = 0.9f;
    private const float PairChance = 0.5f;

    /// <summary>With this share of the time left and no pair so far, the next round has one.</summary>
    private const float ForcePairAtTimeLeft = 0.25f;

    public static MemoryGameCard[] Memory(int level, int pairCount)
    {
        var creatures = Draw(pairCount, Difficulty(level, DifficultyPerLevel));
        var cards = creatures.Concat(creatures).Select(creature => new MemoryGameCard(creature.GetSprite(), creature.UniqueId)).ToArray();
        Helper.Shuffle(cards);
        return cards;
    }

    public static RememberOrderGameItem[] RememberOrder(int level, int count)
    {
        var difficulty = level % 2 == 0 ? 1 : Difficulty(level, DifficultyPerLevel);
        return [.. Draw(count, difficulty).Select(creature => new RememberOrderGameItem(creature.GetSprite(), creature.UniqueId))];
    }

    /// <summary>All different, or with exactly one creature twice.</summary>
    public static ReactionGameItem[] Reaction(int level, int count, int pairsSoFar, float shareOfTimeLeft)
    {
        var hasPair = count > 1 && ((pairsSoFar < 1 && shareOfTimeLeft < ForcePairAtTimeLeft) || Chance.Value < PairChance);
        var creatures = Draw(hasPair ? count - 1 : count, Difficulty(level, DifficultyPerReactionLevel));
        if (hasPair)
            creatures.Insert(Chance.Range(0, count), Any(creatures));
        return [.. creatures.Select(creature => new ReactionGameItem(creature.GetSprite(), creature.UniqueId))];
    }

    private static float Difficulty(int level, float perLevel) => Scalar.Clamp01((level - 1) * perLevel);

    /// <param name="difficulty">The chance for each creature to have the one colour that was chosen for the draw.</param>
    private static List<CreaturePt> Draw(int count, float difficulty)
    {
        var all = Manager.Instance.ItemPtLibrary.CreatureItemPts.ItemPrototypesSorted
            .Where(creature => !creature.HiddenInShop || creature.IsGift)
            .Where(creature => difficulty < OnlyFishFromDifficulty || creature.CreatureType == CreatureType.Fish)
            .ToList();
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, all.Count);

        var colours = all.GroupBy(creature => creature.ColorType).Where(colour => colour.Count() >= count).ToList();
        var alike = colours.Count > 0 ? [.. Any(colours)] : all;
        var drawn = new HashSet<CreaturePt>();
        while (drawn.Count < count)
            drawn.Add(Any(Chance.Value < difficulty ? alike : all));

        var creatures = drawn.ToList();
        Helper.Shuffle(creatures);
        return creatures;
    }

    private static T Any<T>(List<T> list) => list[Chance.Range(0, list.Count)];
}
