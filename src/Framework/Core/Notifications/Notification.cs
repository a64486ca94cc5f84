namespace TessmarV2.Notifications;

/// <summary>A reminder that goes to the scheduler and channel named by its settings.</summary>
public sealed class Notification(NotificationsSettings settings, string title, string text, DateTime fireTime) : INotification
{
    private NotificationChannel? channel;

    public string Title => title;

    public string Text => text;

    public DateTime FireTime => fireTime;

    public static Notification Create(NotificationsSettings settings, string title, string text, DateTime fireTime) =>
        new(settings, title, text, fireTime);

    public bool Send()
    {
        channel ??= RegisterChannel();
        var id = settings.Scheduler.Schedule(this, channel.Id, settings.SmallIconNameAndroid, settings.LargeIconNameAndroid);
        return id != INotificationScheduler.Refused;
    }

    // The names are asked for this late so that they are in the language of the moment.
    private NotificationChannel RegisterChannel()
    {
        var created = new NotificationChannel(
            settings.ChannelIdAndroid, settings.ChannelNameAndroidFunc?.Invoke(), settings.ChannelDescriptionAndroidFunc?.Invoke());
        settings.Scheduler.RegisterChannel(created);
        return created;
    }
}
