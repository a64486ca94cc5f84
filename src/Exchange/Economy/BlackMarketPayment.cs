/*
 * Carries one of two payments, chosen by the constructor that is called: a Money argument sets the
 * type to Money, an int sets it to SkillPoints. Readers check HasMoney or HasSkillPoints before
 * they take the amount.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>What the player hands over on the black market: money or skill points.</summary>
public sealed class BlackMarketPayment
{
    public BlackMarketPayment(Money money)
    {
        Type = BlackMarketCurrencyTypes.Money;
        Money = money;
    }

    public BlackMarketPayment(int amountSkillPoints)
    {
        Type = BlackMarketCurrencyTypes.SkillPoints;
        SkillPoints = amountSkillPoints;
    }

    public BlackMarketCurrencyTypes Type { get; }

    /// <summary>
    /// Stays at its default of 0 coins when skill points are paid, which differs from
    /// Money.Unknown, so only Type tells whether it counts.
    /// </summary>
    public Money Money { get; }

    public int SkillPoints { get; }

    public bool HasMoney => Type == BlackMarketCurrencyTypes.Money;

    public bool HasSkillPoints => Type == BlackMarketCurrencyTypes.SkillPoints;
}
