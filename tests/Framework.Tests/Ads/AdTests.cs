/*
 * Checks how interstitials, offerwalls and rewarded videos choose a network, report back and pay
 * out. The constructor connects AdMob and Tapjoy to one fake network and lets a custom
 * interstitial close at once. Tests set the fake's behaviour, show an ad, let time pass where
 * polling or dispatching needs it, and compare the answers collected in one list.
 */
using TessmarV2.Ads.Common;
using TessmarV2.Ads.Interstitial;
using TessmarV2.Ads.Networks;
using TessmarV2.Ads.Offerwall;
using TessmarV2.Ads.RewardedVideo;
using TessmarV2.Threading;

namespace Marindel.Tests.Framework.Ads;

public sealed class AdTests : WorldTest
{
    private readonly TestAdNetwork network = new();
    private readonly List<string> heard = [];
    private readonly AdNetworkSettings networks;

    public AdTests()
    {
        networks = new AdNetworkSettings
        {
            AdMob = new AdMobSettings(network, "between", "video"),
            Tapjoy = new TapjoySettings(network, MaxRewardToAssumeVideo: 1) { EarnedMoneyDelegate = (amount, _) => heard.Add($"paid {amount}") },
            Custom = new CustomSettings { OnShow = { [AdTypes.Interstitial] = close => close() } },
        };
        // The dispatcher must exist before anything is posted to it, and the frames let it start.
        _ = ThreadingHandler.Instance;
        Frames();
    }

    [Fact]
    public void WhenTwoNetworksFailTheThirdShowsAndTheCallerIsAnsweredOnce()
    {
        // Fyber has no settings in the constructor and AdMob is made to fail below, which leaves
        // Custom as the one that can show.
        var ads = new InterstitialSettings(() => [InterstitialTypes.Fyber, InterstitialTypes.AdMob, InterstitialTypes.Custom], networks);
        ads.Init(force: false);
        network.FailsToPresent = true;

        ads.ShowNextAvailable((shown, type) => heard.Add($"{shown} {type}"));
        Seconds(2);

        // A single entry proves that the failures on the way were not reported to the caller.
        Assert.Equal(["True Custom"], heard);
        Assert.Equal(2, network.Loads);
    }

    /// <summary>
    /// In the failing row no type is handed over, so the text ends with the space. No frames run
    /// before the check, so the steps are reported inside the call.
    /// </summary>
    [Theory]
    [InlineData(false, "Shown AdMob", "Finished AdMob")]
    [InlineData(true, "NotShown ")]
    public void AVideoReportsEveryStep(bool fails, params string[] steps)
    {
        var videos = new RewardedVideoSettings(() => [RewardedVideoTypes.AdMob], networks);
        videos.Init(force: false);
        network.FailsToPresent = fails;

        videos.ShowNextAvailable((result, type, _) => heard.Add($"{result} {type}"));

        Assert.Equal(steps, heard);
        Assert.Empty(AdEvents.CurrentlyOpenAdsThatMightNotCallClose);
    }

    [Fact]
    public void EarningsCountOnlyOnceSomethingWasOpenedAndASmallOneFinishesTheVideo()
    {
        var wall = new OfferwallSettings(() => [OfferwallTypes.Tapjoy], networks);
        var videos = new RewardedVideoSettings(() => [RewardedVideoTypes.Tapjoy], networks);
        // This money is there before anything was opened, so it must not show up as "paid 30"
        // later.
        network.Unreported = 30;
        wall.Init(force: false);
        videos.Init(force: false);
        Seconds(6);

        network.Unreported = 12;
        wall.ShowNextAvailable(null);
        Seconds(30);
        // One is not more than MaxRewardToAssumeVideo, so it counts as the end of the video and
        // not as a payment.
        network.Unreported = 1;
        videos.ShowNextAvailable((result, _, _) => heard.Add($"{result}"));
        Seconds(30);

        Assert.Equal(["paid 12", "Shown", "Finished"], heard);
        Assert.Equal(0, network.Balance);
    }

    [Fact]
    public void PrioritiesAreReadAgainAfterAnHourAndAvailabilityIsReportedOnChange()
    {
        // The lambda below reads this variable on each call, so changing it later changes the list
        // of priorities.
        RewardedVideoTypes listed = RewardedVideoTypes.Fyber;
        var videos = new RewardedVideoSettings(() => [listed], networks) { AvailabilityChangedDelegate = has => heard.Add($"{has}") };
        videos.Init(force: false);
        Seconds(2);

        listed = AdNetworkIds.FromId<RewardedVideoTypes>("ADM")!.Value;
        // The new list is not in use yet; only after more than an hour on the wall clock, 61
        // minutes here, is it read again.
        Assert.False(videos.HasAny());
        Clock.ShiftWallClock(TimeSpan.FromMinutes(61));
        Assert.True(videos.HasAny());
        Seconds(2);

        Assert.Equal(["False", "True"], heard);
    }

    [Fact]
    public void AnAdThatNeverReportsItsEndIsClosedByTheNextClick()
    {
        AdEvents.AddAdClosedListener(type => heard.Add($"closed {type}"));
        // This local is a thread and hides the field of the same name. The event comes from off
        // the main thread, so the list stays empty until a frame has run.
        var network = new Thread(() => AdEvents.InvokeAdShown(AdTypes.Offerwall));
        network.Start();
        network.Join();
        Assert.Empty(AdEvents.CurrentlyOpenAdsThatMightNotCallClose);
        Frames();

        AdEvents.UIActionThatIndicatesCloseDetected();

        Assert.Equal(["closed Offerwall"], heard);
    }
}
