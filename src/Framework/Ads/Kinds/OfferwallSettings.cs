using TessmarV2.Ads.Common;
using TessmarV2.Ads.Networks;

namespace TessmarV2.Ads.Offerwall;

/// <summary>A network's list of offers. What the player earns there arrives at any time, through the network's settings.</summary>
public sealed class OfferwallSettings(Func<IReadOnlyList<OfferwallTypes>> priorityComputer, AdNetworkSettings networks)
    : AdKindSettings<OfferwallTypes>(AdTypes.Offerwall, priorityComputer, networks)
{
    /// <summary>Tells every listed network of an action that it pays for.</summary>
    public void ReportEngagement(string id) => Listed.ForEach(entry => entry.Adapter.ReportEngagement(id));

    private protected override AdAdapter CreateAdapter(OfferwallTypes network) => network switch
    {
        OfferwallTypes.Tapjoy => new TapjoyAdapter(),
        OfferwallTypes.Custom => new CustomAdapter(),
        _ => new AdAdapter(),
    };
}
