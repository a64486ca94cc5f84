using Marindel3.Gfx;

namespace Marindel3.Logic;

/// <summary>A kind of tank: its water, its capacities and what it comes furnished with.</summary>
public sealed class AquariumPt : ItemPt
{
    public BackgroundPt DefaultBackgroundPt { get; init; } = null!;
    public WaterPt DefaultWaterPt { get; init; } = null!;
    public LightPt DefaultLightPt { get; init; } = null!;

    /// <summary>None for a round tank, which has no floor.</summary>
    public GravelPt? DefaultGravelPt { get; init; }

    public int BaseCreatureCapacity { get; init; }

    /// <summary>The most that filters can raise the capacity to. Skills add to it.</summary>
    public int MaxCreatureCapacity { get; init; }

    /// <summary>The total weight of decorations that it holds.</summary>
    public int DecorationCapacity { get; init; }

    public int FilterSlotCount { get; init; }
    public RectAquariumGfxData GfxDataRect { get; init; }
    public RoundAquariumGfxData GfxDataRound { get; init; }

    public bool IsRectAqua => Suits(WaterType.Salt | WaterType.Fresh);

    public bool IsRoundAqua => Suits(WaterType.Jelly | WaterType.Ocean);

    protected override float BuyMultiplier => ConstantsLogic.BuyAquariumMultiplier;

    protected override float SellMultiplier => ConstantsLogic.SellAquariumMultiplier;

    /// <summary>Coins buy the first two boxes of each water and the first round tank of each.</summary>
    protected override bool CostsCowries => IsPremium || Manager.Player.AquariumCount(WaterType) >= (IsRectAqua ? 2 : 1);

    /// <summary>Makes a furnished tank, which is not yet in the player's list.</summary>
    public Aquarium GetAquarium(Player player, string? name = null) => IsRectAqua
        ? new RectAquarium(this, name ?? player.NewAquariumName, player)
        : new RoundAquarium(this, name ?? player.NewAquariumName, player);

    public Aquarium? TryToBuy(Player player, out LogicError? error)
    {
        var price = GetPriceToBuy();
        if (!player.CanAddAquariumPt(this, out error) || !player.BankAccount.PayMoney(price, out error))
            return null;

        return player.AcquireAquarium(GetAquarium(player), price);
    }
}
