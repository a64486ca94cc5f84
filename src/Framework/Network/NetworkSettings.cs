using TessmarV2.Network.ExternalSettings;
using TessmarV2.Network.Notifications;
using TessmarV2.Settings;

namespace TessmarV2.Network;

/// <summary>Which server is asked, and in whose name.</summary>
public sealed class NetworkSettings(ApplicationConfiguration applicationConfiguration, ServerConnection connection)
    : SettingsBaseOneHandler<NetworkHandler>
{
    public ApplicationConfiguration ApplicationConfiguration { get; } = applicationConfiguration;

    public ServerConnection Connection { get; } = connection;

    public ExternalSettingsConfiguration ExternalSettingsConfiguration { get; init; } = new();

    public NotificationConfiguration NotificationConfiguration { get; init; } = new();

    public override NetworkHandler Get() => NetworkHandler.Instance;

    protected override void InitInternal(bool force) => Get().RegisterSettings(this);
}
