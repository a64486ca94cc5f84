using TessmarV2.MR3.DataExchange;

namespace Marindel.Driver.Balance;

/// <summary>Looks through the shop and pays, changing one currency into the other when it has to.</summary>
public sealed class Shopper(BareGame game)
{
    private static readonly ExchangeOperations[] LargestFirst = [.. Enum.GetValues<ExchangeOperations>().OrderDescending()];

    /// <summary>Both currencies together, in coins.</summary>
    public long Funds => game.Coins + InCoins(new Money(game.Cowries, Currencies.Cowry));

    public long InCoins(Money money) => money.Currency == Currencies.Coin
        ? money.Amount
        : money.Amount * game.Logic.GetExchangeDefinition(ExchangeOperations.OperationA).Coins.Amount;

    /// <summary>What the player's level allows, in the order of the shop.</summary>
    public List<T> Offers<T>(ItemTypes kind, WaterTypes water) where T : ItemPrototypeBase =>
        [.. game.Logic.GetShopItems(kind, water).OfType<T>().Where(article => !article.IsLocked)];

    /// <summary>Whether the purchase would succeed with the money as it is. Looking takes no time.</summary>
    public bool CouldBuy(ItemPrototypeBase article, AquariumBase? tank)
    {
        bool possible = false;
        game.Logic.RequestBuyShopItem(article, null, tank, new ResultCallback<ItemBase?>(_ => possible = true), onlyInvokeCallback: true);
        return possible;
    }

    public ItemBase? Buy(ItemPrototypeBase article, AquariumBase? tank) => Raise(article.BuyFor)
        ? game.Get<ItemBase?>(answer => game.Logic.RequestBuyShopItem(article, null, tank, answer, onlyInvokeCallback: false))
        : null;

    public bool Sell(ItemBase item) => game.Ask(answer => game.Logic.RequestSellItem(item, answer));

    /// <summary>Exchanges until the price can be paid in its own currency.</summary>
    public bool Raise(Money price)
    {
        bool inCoins = price.Currency == Currencies.Coin;
        while (Funds >= InCoins(price) && Lack() > 0)
        {
            var operation = LargestFirst.FirstOrDefault(step => game.Logic.GetExchangeDefinition(step).Coins.Amount <= Lack());
            var direction = inCoins ? ExchangeDirections.ToCoins : ExchangeDirections.ToCowries;
            if (!game.Ask(answer => game.Logic.RequestExchangeOperation(operation, direction, answer)))
                break;
        }

        return Lack() <= 0;

        long Lack() => InCoins(price with { Amount = price.Amount - (inCoins ? game.Coins : game.Cowries) });
    }
}
