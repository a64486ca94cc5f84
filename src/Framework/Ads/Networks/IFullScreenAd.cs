namespace TessmarV2.Ads.Networks;

/// <summary>A loaded ad that can be shown once.</summary>
public interface IFullScreenAd : IDisposable
{
    bool CanShow { get; }

    /// <summary>The network that the ad really comes from.</summary>
    string Mediator { get; }

    void Show(Action onOpened, Action onRewarded, Action onClosed, Action onFailed);
}
