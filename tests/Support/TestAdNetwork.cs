/*
 * Stands in for several ad and reward interfaces at once and calls back synchronously, so a test
 * sees the outcome as soon as a call returns. Counters, the action list and settable properties
 * let the test steer it and check what was asked of it.
 */
using TessmarV2.Ads.Networks;
using TessmarV2.Ads.RealWorldReward;

namespace Marindel.Tests.Support;

/// <summary>An ad network that always has something, and plays it to its end at once.</summary>
public sealed class TestAdNetwork : IFullScreenAdSdk, IFullScreenAd, IPlacementSdk, IRealWorldRewardSdk
{
    public event Action? Connected;

    public event Action<int>? CurrencyEarned;

    public bool FailsToPresent { get; set; }

    /// <summary>Earned, and reported with the next balance.</summary>
    public int Unreported { get; set; }

    public int Balance { get; private set; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public List<string> Actions { get; } = [];

    public bool IsConnected { get; private set; }

    public bool HasReward { get; private set; }

    public bool CanShow => true;

    public string Mediator => "test";

    public void Load(string adUnit, Action<IFullScreenAd?> onLoaded)
    {
        Loads++;
        onLoaded(this);
    }

    public void Show(Action onOpened, Action onRewarded, Action onClosed, Action onFailed)
    {
        // Counted before the outcome is chosen, so a failed presentation counts as well. On
        // success the combined delegate runs opened, rewarded and closed in that order.
        Shows++;
        (FailsToPresent ? onFailed : onOpened + onRewarded + onClosed)();
    }

    public void Connect()
    {
        IsConnected = true;
        Connected?.Invoke();
    }

    public bool IsContentReady(string placement) => true;

    public void RequestContent(string placement, Action onReady, Action<string> onFailure) => onReady();

    public void ShowContent(string placement, Action onShown, Action onDismissed)
    {
        Shows++;
        (onShown + onDismissed)();
    }

    /// <summary>
    /// Moves the unreported earnings into the balance, so they are reported once. With a balance of
    /// 10 and 5 unreported, the callback gets 15 and the event 5; a second request gives 15 and 0.
    /// </summary>
    public void RequestBalance(Action<int> onBalance, Action<string> onFailure)
    {
        (int earned, Unreported) = (Unreported, 0);
        onBalance(Balance += earned);
        CurrencyEarned?.Invoke(earned);
    }

    public void SpendBalance(int amount, Action<int> onBalance, Action<string> onFailure) => onBalance(Balance -= amount);

    public void ReportAction(string id) => Actions.Add(id);

    public void Query(string moment, Action onReward)
    {
        // Stays set until Forget is called.
        HasReward = true;
        onReward();
    }

    public bool Show() => ++Shows > 0;

    public void Forget() => HasReward = false;

    public void Dispose()
    {
    }
}
