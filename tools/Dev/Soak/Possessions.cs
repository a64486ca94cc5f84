using Marindel3.Logic;

namespace Marindel.Dev.Soak;

/// <summary>The creatures, decorations and filters that a player owns at one moment, wherever they are.</summary>
internal sealed record Possessions(Player Owner, string[] Items, long Sales)
{
    private static readonly Counter[] SaleCounters = [.. Enum.GetValues<Counter>().Where(counter => $"{counter}".EndsWith("Sold", StringComparison.Ordinal))];

    public static Possessions Take()
    {
        Player player = Manager.Player;
        IEnumerable<Item> items = player.Aquariums
            .SelectMany(tank => tank.Creatures.Concat<Item>(tank.Filters).Concat((tank as RectAquarium)?.Decorations ?? []))
            .Concat(player.Storage.Items.Where(item => item is Creature or Decoration or Filter));
        return new Possessions(player, [.. items.Select(item => item.Prototype.UniqueId).Order(StringComparer.Ordinal)], player.Progress.Sum(SaleCounters));
    }

    /// <summary>A new or restored game has another owner, and loses nothing.</summary>
    public bool HasLostAnItemSince(Possessions earlier) => Owner == earlier.Owner && Items.Length < earlier.Items.Length && Sales == earlier.Sales;
}
