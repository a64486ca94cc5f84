/*
 * Registers a settings object with the notification library, which calls back for the
 * notifications to schedule; the list is built from the logic's reminders at that moment.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.Notifications;
using TessmarV2.Settings;

namespace TessmarV2.MR3.Services;

/// <summary>Turns the logic's reminders into notifications whenever the player leaves.</summary>
public sealed class LocalNotificationServices : DataExchangeToServicesBase.LocalNotificationServicesBase
{
    private readonly NotificationsSettings settings;

    public LocalNotificationServices()
    {
        // The channel texts are passed as functions, so they are looked up when asked for and not
        // frozen at construction.
        settings = new NotificationsSettings(
            "default",
            () => Texts.Get("notification.android.channel.name"),
            () => Texts.Get("notification.android.channel.description"),
            OnGetLocalNotifications,
            BadgeModesIOS.NumberOfNotification,
            "notification_icon_small",
            "notification_icon_large");
        SettingsHandler.Instance.NotificationsSettings = settings;
        settings.Init(force: false);
    }

    /// <summary>
    /// Reminders hold a delay, not a time: a FireInSeconds of 3600 read at 14:00 gives 15:00 local
    /// time. A null list counts as empty.
    /// </summary>
    private INotification[] OnGetLocalNotifications() =>
    [
        .. from reminder in GameExchange.ToLogic.GetLocalNotificationsToBeScheduled() ?? []
           select Notification.Create(settings, reminder.Title, reminder.Message, Time.LocalNow.AddSeconds(reminder.FireInSeconds)),
    ];
}
