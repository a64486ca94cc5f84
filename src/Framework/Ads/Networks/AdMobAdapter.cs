/*
 * Holds at most one AdMob ad for a kind and replaces it once it has been used. Start and resume
 * load an ad if none can be shown; a show ends in Finish, which loads the next one. While
 * isPresenting is set, the held ad is neither replaced nor offered.
 */
using TessmarV2.Ads.Common;
using TessmarV2.Ads.RewardedVideo;
using TessmarV2.Threading;

namespace TessmarV2.Ads.Networks;

/// <summary>Keeps one interstitial or video loaded. After a failed load it tries again when the game resumes.</summary>
internal sealed class AdMobAdapter : AdAdapter
{
    private IFullScreenAd? ad;
    private bool isPresenting;

    public override bool Has => !isPresenting && ad is { CanShow: true };

    private bool IsVideo => Kind.Type == AdTypes.RewardedVideo;

    public override void Start() => Cache();

    public override void OnResume() => Cache();

    /// <summary>An interstitial is made for one orientation.</summary>
    public override void OnOrientationChanged()
    {
        if (!IsVideo && !isPresenting)
            Reload();
    }

    public override void Show(Report report)
    {
        if (!Has)
        {
            report(RewardedVideoResults.NotShown);
            return;
        }

        // Read before the show, because Finish disposes the ad.
        string? mediator = IsVideo ? ad!.Mediator : null;
        isPresenting = true;
        ad!.Show(OnOpened, () => report(RewardedVideoResults.Finished, mediator), Finish, OnFailed);

        void OnOpened()
        {
            Opened();
            report(RewardedVideoResults.Shown, mediator);
        }

        void OnFailed()
        {
            Finish();
            report(RewardedVideoResults.NotShown);
        }
    }

    private void Finish()
    {
        // A failed show comes here too, perhaps without having opened, and then there is nothing
        // to close.
        if (IsShown)
            Closed();
        // Must be cleared before the reload, since OnLoaded throws away whatever arrives while it
        // is set.
        isPresenting = false;
        Reload();
        Kind.InvokeAvailabilityChangedIfRequired();
    }

    private void Cache()
    {
        if (!isPresenting && !Has)
            Reload();
    }

    private void Reload()
    {
        Hold(null);
        if (Networks.AdMob is { } settings)
            settings.Sdk.Load(IsVideo ? settings.AdUnitRewardedVideo : settings.AdUnitInterstitial, OnLoaded);
    }

    private void OnLoaded(IFullScreenAd? loaded)
    {
        // A load begun earlier can answer during a show. Holding its ad would dispose the one
        // being presented.
        if (isPresenting)
        {
            loaded?.Dispose();
            return;
        }

        Hold(loaded);
        ThreadingHandler.Instance.ExecuteOnMainThread(Kind.InvokeAvailabilityChangedIfRequired, nowIfPossible: false);
    }

    private void Hold(IFullScreenAd? next)
    {
        ad?.Dispose();
        ad = next;
    }
}
