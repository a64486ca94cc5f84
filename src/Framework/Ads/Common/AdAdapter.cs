using TessmarV2.Ads.Networks;
using TessmarV2.Ads.RewardedVideo;

namespace TessmarV2.Ads.Common;

/// <summary>One network for one kind of ad. As it stands it is a network that never has an ad, which most are.</summary>
internal class AdAdapter
{
    /// <summary>The steps of one show. The mediator is the network that another has passed the show on to.</summary>
    public delegate void Report(RewardedVideoResults result, string? mediator = null);

    public virtual bool Has => false;

    public bool IsShown { get; protected set; }

    /// <summary>An adapter outlives its settings: a change of consent brings new ones.</summary>
    public IAdKind Kind { get; set; } = null!;

    protected AdNetworkSettings Networks => Kind.Networks;

    /// <summary>Runs once, when the network first enters a priority list.</summary>
    public virtual void Start() { }

    public virtual void Show(Report report) => report(RewardedVideoResults.NotShown);

    public virtual void OnResume() { }

    public virtual void OnOrientationChanged() { }

    public virtual void ReportEngagement(string id) { }

    protected void Opened()
    {
        IsShown = true;
        AdEvents.InvokeAdShown(Kind.Type);
    }

    protected void Closed()
    {
        IsShown = false;
        AdEvents.InvokeAdClosed(Kind.Type);
    }
}
