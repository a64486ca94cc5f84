namespace TessmarV2.Notifications;

/// <summary>A desktop shows no reminders for a program that has ended, so this writes them to the log and schedules none.</summary>
public sealed class LoggingNotificationScheduler : INotificationScheduler
{
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public int Schedule(INotification notification, string channelId, string smallIconName, string largeIconName)
    {
        Log.Info($"Reminder for {notification.FireTime:s}: {notification.Title} - {notification.Text}");
        return INotificationScheduler.Refused;
    }

    public void CancelAll()
    {
    }
}
