using TessmarV2.Analytics;
using TessmarV2.Network;
using TessmarV2.Social;

namespace TessmarV2.MR3.Services;

/// <summary>The analytics events of the network and social services.</summary>
internal sealed class OnlineEvents(IOnlineHost host)
{
    public const string NotLoggedIn = "notLoggedIn";

    /// <summary>Parameters that are not given are left out.</summary>
    public void Log(string name, SocialNetworks? network = null, string? reason = null, string? id = null)
    {
        (string Name, string? Value)[] parameters = [("network", network?.ToString()), ("id", id), ("reason", reason)];
        host.AnalyticsHandler.LogEvent(
            name, [.. parameters.Where(p => p.Value is not null).Select(p => new AnalyticsEventData<string?>(p.Name, p.Value))]);
    }

    public void Succeeded(string operation, SocialNetworks? network = null, string? id = null) =>
        Log($"social_{operation}_success", network, id: id);

    public void Failed(string operation, SocialNetworks? network = null, string? reason = null, string? id = null) =>
        Log($"social_{operation}_error", network, reason, id);

    /// <summary>For failures that are to be expected while the device is offline.</summary>
    public void FailedWhileOnline(string operation, SocialNetworks? network, string reason)
    {
        if (NetworkHandler.Instance.IsNetworkReachable())
            Failed(operation, network, reason);
    }
}
