using TessmarV2.Ads.Banner;
using TessmarV2.Ads.Interstitial;
using TessmarV2.Ads.Native;
using TessmarV2.Ads.Networks;
using TessmarV2.Ads.Offerwall;
using TessmarV2.Ads.RealWorldReward;
using TessmarV2.Ads.RewardedVideo;
using TessmarV2.Ads.Surveys;
using TessmarV2.Settings;

namespace TessmarV2.Ads;

/// <summary>Every kind of ad; one that is missing is not offered. Forcing <c>Init</c> reads the priority lists again.</summary>
public sealed class AdSettings : SettingsBase
{
    // No adapter of this network ever shows anything; its flag is only carried from one save to the next.
    private static readonly WorldLocal<bool> IgnoreFyberBalance = new(() => true);

    public InterstitialSettings? Interstitial { get; init; }

    public OfferwallSettings? Offerwall { get; init; }

    public RewardedVideoSettings? RewardedVideo { get; init; }

    public SurveySettings? Survey { get; init; }

    public BannerSettings? Banner { get; init; }

    public NativeAdSettings Native { get; } = new();

    public RealWorldRewardSettings? RealWorld { get; init; }

    public static void InjectPersistentState(AdPersistenceData? state)
    {
        state ??= new AdPersistenceData();
        IgnoreFyberBalance.Value = state.FyberPersistenceData.IgnoreBalance;
        TapjoyBalance.Instance.IgnoreBalance = state.TapjoyPersistenceData.IgnoreBalance;
    }

    public static AdPersistenceData ExtractPersistentState() => new()
    {
        FyberPersistenceData = { IgnoreBalance = IgnoreFyberBalance.Value },
        TapjoyPersistenceData = { IgnoreBalance = TapjoyBalance.Instance.IgnoreBalance },
    };

    protected override void InitInternal(bool force)
    {
        SettingsBase?[] kinds = [Interstitial, Offerwall, RewardedVideo, Survey, Banner, RealWorld];
        Array.ForEach(kinds, kind => kind?.Init(force));
    }
}
