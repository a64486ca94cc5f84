namespace TessmarV2.MR3.DataExchange;

/// <summary>A set of water kinds.</summary>
[Flags]
public enum WaterTypesSet
{
    None = 0,
    Salt = 1,
    Fresh = 2,
    Jelly = 4,
    Ocean = 8,
}
