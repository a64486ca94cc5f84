using TessmarV2.Ads.Networks;

namespace TessmarV2.Ads.Common;

/// <summary>What an adapter knows of the kind of ad it serves.</summary>
internal interface IAdKind
{
    AdTypes Type { get; }

    AdNetworkSettings Networks { get; }

    void InvokeAvailabilityChangedIfRequired();
}
