/*
 * Implements three ad interfaces without keeping any state. Calls that report a result invoke
 * their callback before they return, with null, a failure or a dismissal, so a caller never waits
 * for an answer; only the reward callback of Query is left alone.
 */
using TessmarV2.Ads.Networks;
using TessmarV2.Ads.RealWorldReward;

namespace Marindel3.Offline;

/// <summary>Stands in for every ad network: it connects to nothing, never has an ad and never pays.</summary>
public sealed class EmptyAdNetwork : IFullScreenAdSdk, IPlacementSdk, IRealWorldRewardSdk
{
    private const string NotConnected = "not connected";

    /// <summary>
    /// The empty accessors drop the handlers, as there is no moment at which they would be called.
    /// </summary>
    public event Action? Connected { add { } remove { } }

    public event Action<int>? CurrencyEarned { add { } remove { } }

    public bool IsConnected => false;

    public bool HasReward => false;

    public void Load(string adUnit, Action<IFullScreenAd?> onLoaded) => onLoaded(null);

    public void Connect() { }

    public bool IsContentReady(string placement) => false;

    public void RequestContent(string placement, Action onReady, Action<string> onFailure) => onFailure(NotConnected);

    /// <summary>
    /// Reports the end but not the showing: the caller can go on without counting an ad as seen.
    /// </summary>
    public void ShowContent(string placement, Action onShown, Action onDismissed) => onDismissed();

    public void RequestBalance(Action<int> onBalance, Action<string> onFailure) => onFailure(NotConnected);

    public void SpendBalance(int amount, Action<int> onBalance, Action<string> onFailure) => onFailure(NotConnected);

    public void ReportAction(string id) { }

    public void Query(string moment, Action onReward) { }

    public bool Show() => false;

    public void Forget() { }
}
