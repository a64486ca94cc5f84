namespace TessmarV2.Ads.RewardedVideo;

/// <summary>What follows from a step of a show.</summary>
public static class RewardedVideoResultExtensions
{
    public static bool ShouldBeRewarded(this RewardedVideoResults result) => result == RewardedVideoResults.Finished;

    public static bool ShouldForwardToNext(this RewardedVideoResults result) => result is RewardedVideoResults.Unknown or RewardedVideoResults.NotShown;
}
