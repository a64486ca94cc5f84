using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The prizes of the daily bonus and their chances.</summary>
internal static class BonusDraw
{
    private static readonly (Bonus Prize, int Lots)[] Prizes =
    [
        (Coins(10), 4), (Coins(20), 4), (Coins(50), 4),
        (Cowries(1), 3), (Coins(100), 3), (Cowries(2), 3),
        (Cowries(5), 1), (new Bonus(skillPoints: 1), 1), (Cowries(10), 1),
    ];

    private static readonly Bonus[] Lots = [.. Prizes.SelectMany(entry => Enumerable.Repeat(entry.Prize, entry.Lots))];

    public static int PrizeCount => Prizes.Length;

    /// <summary>All prizes: the one that was won, then the others in any order.</summary>
    public static List<Bonus> Draw()
    {
        var winner = Lots[Chance.Range(0, Lots.Length)];
        var others = Prizes.Select(entry => entry.Prize).Where(prize => prize != winner).ToList();
        Helper.Shuffle(others);
        return [winner, .. others];
    }

    private static Bonus Coins(int amount) => new(new Money(amount, Currencies.Coin));

    private static Bonus Cowries(int amount) => new(new Money(amount, Currencies.Cowry));
}
