using TessmarV2.Network.ExternalSettings;
using TessmarV2.Network.Notifications;
using TessmarV2.Network.Requests;
using TessmarV2.Singleton;

namespace TessmarV2.Network;

/// <summary>Hosts the requests in flight, and the framework's own clients of the server.</summary>
public sealed class NetworkHandler : Singleton<NetworkHandler>
{
    private NetworkSettings? settings;
    private ExternalSettingsHandler? externalSettings;
    private NotificationHandler? notifications;

    public NetworkSettings Settings => settings ?? throw NotSetUp();

    public void RegisterSettings(NetworkSettings newSettings)
    {
        settings = newSettings;
        externalSettings ??= new ExternalSettingsHandler(this, newSettings.ExternalSettingsConfiguration);
        notifications ??= new NotificationHandler(this, newSettings.NotificationConfiguration);
    }

    public ExternalSettingsHandler GetExternalSettings() => externalSettings ?? throw NotSetUp();

    public NotificationHandler GetNotifications() => notifications ?? throw NotSetUp();

    /// <summary>Whether there is a way to the server; not whether it answers. Any thread may ask.</summary>
    public bool IsNetworkReachable() => settings?.Connection.IsReachable() ?? false;

    public ICancellableRequest ExecuteTimeRequest(Action<TimeRequest.Response> callback) => new TimeRequest(Settings).Send(callback);

    public ICancellableRequest ExecuteRestoreRequest(Action<RestoreRequest.Response> callback, string userId, string? fileName = null) =>
        new RestoreRequest(Settings, userId, fileName).Send(callback);

    public ICancellableRequest ExecuteBackupRequest(
        Action<SuccessResponse> callback, string userId, byte[] data, string? fileName = null) =>
        new BackupRequest(Settings, userId, data, fileName).Send(callback);

    public ICancellableRequest ExecuteExternalSettingRequest(Action<ExternalSettingRequest.Response> callback, string setting) =>
        new ExternalSettingRequest(Settings, setting).Send(callback);

    public ICancellableRequest ExecuteExternalSettingContainsRequest(
        Action<ExternalSettingContainsRequest.Response> callback, string setting, string containedInValue) =>
        new ExternalSettingContainsRequest(Settings, setting, containedInValue).Send(callback);

    /// <summary>The callback is called once for each batch of keys.</summary>
    public ICancellableRequest[] ExecuteExternalSettingsRequest(
        Action<ExternalSettingsRequest.Response> callback, IEnumerable<string> keys) =>
        [.. ExternalSettingsRequest.Create(Settings, keys).Select(request => request.Send(callback))];

    public ICancellableRequest ExecuteNotificationsSettingsRequest(
        Action<NotificationsRequest.Response> callback, IEnumerable<string>? excludes) =>
        new NotificationsRequest(Settings, excludes).Send(callback);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            notifications?.HandleWaitingNotifications();
    }

    private static InvalidOperationException NotSetUp() => new($"No {nameof(NetworkSettings)} have been registered.");
}
