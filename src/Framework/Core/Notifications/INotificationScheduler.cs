namespace TessmarV2.Notifications;

/// <summary>The system's service for reminders.</summary>
public interface INotificationScheduler
{
    const int Refused = -1;

    void RegisterChannel(NotificationChannel channel);

    /// <summary>The id of the scheduled reminder, or <see cref="Refused"/>.</summary>
    int Schedule(INotification notification, string channelId, string smallIconName, string largeIconName);

    void CancelAll();
}
