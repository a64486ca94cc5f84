/*
 * Gives the notification settings a named slot in the handler, keyed by their type.
 */
using TessmarV2.Notifications;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public NotificationsSettings? NotificationsSettings
    {
        get => Get<NotificationsSettings>();
        set => Set(value);
    }
}
