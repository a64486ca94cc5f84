namespace TessmarV2.MR3.DataExchange;

/// <summary>The kinds of ad that the game reacts to.</summary>
public enum AdTypes
{
    Unknown,
    Interstitial,
    RewardedVideo,
    Offerwall,
    Survey,
    RealWorldReward,
}
