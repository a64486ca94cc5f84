namespace TessmarV2.MR3.DataExchange;

/// <summary>Whether an article has one price or one for young and one for grown.</summary>
public enum ItemBuyForOptions
{
    Standard,
    BabyAdult,
}
