namespace TessmarV2.MR3.DataExchange;

/// <summary>The kinds of decoration.</summary>
public enum DecoTypes
{
    Plant,
    Other,
}
