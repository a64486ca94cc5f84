namespace TessmarV2.MR3.DataExchange;

/// <summary>What a black-market offer is paid with.</summary>
public enum BlackMarketCurrencyTypes
{
    Money,
    SkillPoints,
}
