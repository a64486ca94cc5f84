namespace Marindel3.Logic;

/// <summary>An amount of both currencies: a price, a payment or a balance.</summary>
public readonly record struct Price(ulong Coins, ulong Cowries)
{
    public static Price Zero => default;

    /// <summary>The worth of both amounts together, in coins.</summary>
    public long InCoins => (long)(Cowries * ConstantsLogic.Cowry2Coin + Coins);

    public static Price MakePrice(ulong coins, ulong cowries) => new(coins, cowries);

    /// <summary>Coins are rounded up; cowries are rounded down, but any positive amount is at least one cowry.</summary>
    public static Price MakePrice(float coins, float cowries) =>
        new(coins > 0 ? (ulong)MathF.Ceiling(coins) : 0, cowries > 0 ? Math.Max((ulong)cowries, 1) : 0);

    public static Price OfCoins(float coins) => MakePrice(coins, 0f);

    public static Price OfCowries(float cowries) => MakePrice(0f, cowries);

    public static Price Sum<T>(IEnumerable<T> things, Func<T, Price> priceOf) =>
        things.Aggregate(Zero, (total, thing) => total + priceOf(thing));

    public static Price operator +(Price a, Price b) => new(a.Coins + b.Coins, a.Cowries + b.Cowries);

    public static Price operator -(Price a, Price b) => new(a.Coins - b.Coins, a.Cowries - b.Cowries);

    public static Price operator *(Price price, float factor) =>
        MakePrice(price.Coins * factor, MathF.Ceiling(price.Cowries * factor));

    public static Price operator /(Price price, float divisor) =>
        MakePrice(price.Coins / divisor, MathF.Ceiling(price.Cowries / divisor));

    public override string ToString() => $"coin:{Coins} cowry:{Cowries}";
}
