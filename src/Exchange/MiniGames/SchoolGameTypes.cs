namespace TessmarV2.MR3.DataExchange;

/// <summary>The three school games.</summary>
public enum SchoolGameTypes
{
    Reaction,
    Memory,
    RememberOrder,
}
