/*
 * Turns Tapjoy's earnings into finished videos or offer-wall money, and spends the balance down to
 * zero. Connecting, resuming and dismissed content lead to a balance request; its answer is spent
 * after a delay, and failures are tried again later. Crediting is separate from spending: it
 * happens only when CurrencyEarned fires. Init must run before the other methods, since they use
 * its settings.
 */
using TessmarV2.Ads.Offerwall;
using TessmarV2.Analytics;
using TessmarV2.Threading;

namespace TessmarV2.Ads.Networks;

/// <summary>Keeps the network's balance at zero and credits what it reports as newly earned, for the offer wall and the videos alike.</summary>
internal sealed class TapjoyBalance
{
    private const float SoonSeconds = 1;
    private const float RetrySeconds = 30;

    // A network books an earning a little after its content has closed, and sometimes much later.
    private static readonly float[] SecondsAfterDismissal = [4, 25];
    private static readonly WorldLocal<TapjoyBalance> Current = new(() => new TapjoyBalance());

    private TapjoySettings? settings;
    private IAnalyticsHandler? analytics;
    /// <summary>
    /// Null unless the content dismissed last was a video.
    /// </summary>
    private Action? finishVideo;
    private bool isRequesting;
    private int lastKnownBalance;

    public static TapjoyBalance Instance => Current.Value;

    /// <summary>True until this game has opened something of the network: what is there before was earned by an earlier game.</summary>
    public bool IgnoreBalance { get; set; } = true;

    private TapjoySettings Settings => settings!;

    public void Init(TapjoySettings newSettings, IAnalyticsHandler? analyticsHandler)
    {
        // Each adapter calls this, but only the first call takes effect, so the events are
        // subscribed once and no earning is credited twice.
        if (settings is not null)
            return;

        (settings, analytics) = (newSettings, analyticsHandler);
        settings.Sdk.Connected += () => After(SoonSeconds, RequestBalance);
        settings.Sdk.CurrencyEarned += HandleEarnedCurrency;
        settings.Sdk.Connect();
    }

    public void OnResume()
    {
        if (Settings.Sdk.IsConnected)
            RequestBalance();
        else
            Settings.Sdk.Connect();
    }

    /// <param name="onVideoPaid">None when what has closed was the offer wall.</param>
    public void OnDismissed(Action? onVideoPaid)
    {
        finishVideo = onVideoPaid;
        // Asks after 4 and again after 25 seconds, so an earning missed by the first request can
        // be caught by the second.
        Array.ForEach(SecondsAfterDismissal, seconds => After(seconds, RequestBalance));
    }

    public void LogFailure(string operation, string error)
    {
        if (Settings.IsNetworkReachable())
            analytics?.LogEvent($"ads_ow_tapjoy_Handle{operation}Failure", new AnalyticsEventData<string>("details", error));
    }

    private static void After(float seconds, Action action) => ThreadingHandler.Instance.ExecuteOnMainThread(action, seconds);

    private void RequestBalance()
    {
        // Timers and resumes can overlap, so a request made while another awaits its answer is
        // dropped.
        if (isRequesting)
            return;

        // Stays false while the network is unreachable, so that the retry 30 seconds later is not
        // dropped.
        isRequesting = Settings.IsNetworkReachable();
        if (isRequesting)
            Settings.Sdk.RequestBalance(OnBalance, OnBalanceFailure);
        else
            After(RetrySeconds, RequestBalance);
    }

    private void OnBalance(int balance)
    {
        isRequesting = false;
        SpendLater(balance, Settings.IsNetworkReachable() ? SoonSeconds : RetrySeconds);
    }

    private void OnBalanceFailure(string error)
    {
        // Cleared before the retry, which would otherwise return at once.
        isRequesting = false;
        LogFailure("CurrencyBalanceResponse", error);
        After(RetrySeconds, RequestBalance);
    }

    private void SpendLater(int balance, float seconds)
    {
        lastKnownBalance = balance;
        // The amount is read when the timer fires, so a newer balance replaces the one known now.
        // A balance of 40 is spent as 40: an answer of 0 ends the chain, while 5 left over is
        // spent 30 seconds later.
        if (balance != 0)
            After(seconds, () => Settings.Sdk.SpendBalance(lastKnownBalance, left => SpendLater(left, RetrySeconds), OnSpendFailure));
    }

    private void OnSpendFailure(string error)
    {
        LogFailure("SpendCurrencyResponse", error);
        SpendLater(lastKnownBalance, RetrySeconds);
    }

    private void HandleEarnedCurrency(int amount)
    {
        // An amount of 0 is still logged while earnings are being ignored, but afterwards it is
        // dropped.
        if (!IgnoreBalance && amount == 0)
            return;

        analytics?.LogEvent($"ads_ow_tapjoy_HandleEarnedCurrency{(IgnoreBalance ? "ButIgnoring" : "")}", new AnalyticsEventData<int>("amount", amount));
        if (IgnoreBalance)
            return;

        // With a limit of 10, earning 8 after a video finishes that video, while 40 is paid out as
        // offer-wall money. After the offer wall, 8 is paid out as well.
        if (finishVideo is not null && amount <= Settings.MaxRewardToAssumeVideo)
            finishVideo();
        else
            Settings.EarnedMoneyDelegate?.Invoke(amount, OfferwallTypes.Tapjoy);
    }
}
