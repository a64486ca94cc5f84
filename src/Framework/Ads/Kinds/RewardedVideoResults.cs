namespace TessmarV2.Ads.RewardedVideo;

/// <summary>A step of showing an ad: first shown or not, then for a video finished or skipped.</summary>
public enum RewardedVideoResults
{
    Unknown,
    Shown,
    Skipped,
    Finished,
    NotShown,
}
