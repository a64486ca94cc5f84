namespace TessmarV2.MR3.DataExchange;

/// <summary>The waters in which fish can be caught.</summary>
public enum CatchGameTypes
{
    Reef,
    Lake,
}
