namespace TessmarV2.MR3.DataExchange;

/// <summary>The kinds of water.</summary>
public enum WaterTypes
{
    Salt,
    Fresh,
    Jelly,
    Ocean,
}
