namespace TessmarV2.Ads.RealWorldReward;

/// <summary>The networks that offer rewards from the real world.</summary>
public enum RealWorldRewardTypes
{
    Kiip,
}
