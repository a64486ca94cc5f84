using Tessmar.Host.Rendering;
using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What a <see cref="CreatureItem"/> shows: one of the player's creatures, a species on offer, or nothing.</summary>
public sealed record CreatureItemModel(string Label, Money Money, Sprite? Icon)
{
    public static CreatureItemModel Empty { get; } = new("", Money.Unknown, null);

    public static CreatureItemModel Of(CreatureInTank? entry) =>
        entry is null ? Empty : new(entry.Creature.GivenName, Money.Unknown, entry.Creature.Icon);

    public static CreatureItemModel Of(CreaturePrototypeBase species, Money price) => new("", price, species.Icon);
}
