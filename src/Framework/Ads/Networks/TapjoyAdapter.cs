/*
 * Serves the offer wall or the rewarded video from one Tapjoy placement, chosen by the kind. Start
 * connects after a delay, and each connection then requests content. A show marks the ad as opened
 * and closed, and its dismissal requests the next content. Earnings go through the shared
 * TapjoyBalance, which also decides when a video counts as finished.
 */
using TessmarV2.Ads.Common;
using TessmarV2.Ads.RewardedVideo;
using TessmarV2.Threading;

namespace TessmarV2.Ads.Networks;

/// <summary>Keeps the offer wall's or the video's placement filled.</summary>
internal sealed class TapjoyAdapter : AdAdapter
{
    private const float VideoStartSeconds = 1;
    private const float OfferwallStartSeconds = 5;
    private const float RetrySeconds = 15;

    private IPlacementSdk? sdk;
    private string placement = "";

    public override bool Has => sdk is { IsConnected: true } && sdk.IsContentReady(placement);

    private bool IsVideo => Kind.Type == AdTypes.RewardedVideo;

    public override void Start() => ThreadingHandler.Instance.ExecuteOnMainThread(Connect, IsVideo ? VideoStartSeconds : OfferwallStartSeconds);

    public override void Show(Report report)
    {
        if (!Has)
        {
            report(RewardedVideoResults.NotShown);
            return;
        }

        // The balance is shared, so a show by either kind makes later earnings count for both.
        TapjoyBalance.Instance.IgnoreBalance = false;
        sdk!.ShowContent(placement, OnShown, OnDismissed);

        void OnShown()
        {
            Opened();
            report(RewardedVideoResults.Shown);
        }

        void OnDismissed()
        {
            // Closing a video does not finish it: Finished is reported only once the balance hears
            // of a fitting payment.
            TapjoyBalance.Instance.OnDismissed(IsVideo ? () => report(RewardedVideoResults.Finished) : null);
            Closed();
            RequestContent();
        }
    }

    public override void OnResume()
    {
        if (sdk is null)
            return;

        TapjoyBalance.Instance.OnResume();
        // Failed video requests are not retried by a timer, so resuming is a chance to ask again.
        // The offer wall retries by itself after 15 seconds.
        if (IsVideo && sdk.IsConnected)
            RequestContent();
    }

    public override void ReportEngagement(string id)
    {
        if (id.Length > 0)
            sdk?.ReportAction(id);
    }

    private void Connect()
    {
        if (Networks.Tapjoy is not { } settings)
            return;

        // Comes before sdk is set, so a non-null sdk means that the balance has its settings,
        // which OnResume relies on.
        TapjoyBalance.Instance.Init(settings, Networks.AnalyticsHandler);
        (sdk, placement) = (settings.Sdk, IsVideo ? settings.PlacementNameRewardedVideo : settings.PlacementNameOfferwall);
        sdk.Connected += RequestContent;
        // The network may have connected before this adapter subscribed, for instance through the
        // other kind, and then the event alone would not bring the first request.
        if (sdk.IsConnected)
            RequestContent();
    }

    private void RequestContent()
    {
        if (!Has)
            sdk!.RequestContent(placement, () => Kind.InvokeAvailabilityChangedIfRequired(), OnRequestFailure);
        Kind.InvokeAvailabilityChangedIfRequired();
    }

    private void OnRequestFailure(string error)
    {
        if (IsVideo)
            return;

        TapjoyBalance.Instance.LogFailure("PlacementRequest", error);
        Kind.InvokeAvailabilityChangedIfRequired();
        ThreadingHandler.Instance.ExecuteOnMainThread(RequestContent, RetrySeconds);
    }
}
