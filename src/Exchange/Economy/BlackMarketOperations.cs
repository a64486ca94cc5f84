namespace TessmarV2.MR3.DataExchange;

/// <summary>The offers of the black market.</summary>
public enum BlackMarketOperations
{
    CoinsToCowries,
    SkillPointsToCowries,
}
