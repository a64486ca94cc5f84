namespace TessmarV2.MR3.DataExchange;

/// <summary>What casts moving shadows.</summary>
public enum ShadowTypes
{
    None,
    Creature,
    Unused,
}
