namespace TessmarV2.MR3.DataExchange;

/// <summary>The experience of one school game.</summary>
public sealed record SchoolGameResult(int XPPossibleBase, int XPCollectedBase, int Multiplier)
{
    public int XPPossible => XPPossibleBase * Multiplier;

    public int XPCollected => XPCollectedBase * Multiplier;
}
