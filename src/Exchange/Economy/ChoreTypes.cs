namespace TessmarV2.MR3.DataExchange;

/// <summary>The work that can be booked for a tank.</summary>
public enum ChoreTypes
{
    FeedFish,
    ChangeWater,
    HealFish,
}
