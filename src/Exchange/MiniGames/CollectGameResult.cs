namespace TessmarV2.MR3.DataExchange;

/// <summary>What a run through the reef brought in.</summary>
public sealed class CollectGameResult(bool won = false, int coins = 0, int cowries = 0, int xp = 0)
{
    public bool Won { get; } = won;

    public int CoinsCollected { get; } = coins;

    public int CowriesCollected { get; } = cowries;

    public int XPCollected { get; } = xp;
}
