namespace TessmarV2.MR3.DataExchange;

/// <summary>What the buyer of a background may choose.</summary>
public enum BackgroundCustomizationTypes
{
    None,
    TwoColors,
}
