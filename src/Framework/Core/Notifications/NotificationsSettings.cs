/*
 * Holds the channel, icon and callback values that reminders and their manager read when needed.
 * InitInternal hands this object to the manager, which invokes GetNotificationsFunc on pause and
 * on quit. A Notification built with these settings takes its channel, icons and scheduler from
 * here when it is sent.
 */
using TessmarV2.Settings;

namespace TessmarV2.Notifications;

/// <summary>Where reminders go, and whom to ask for them when the player leaves.</summary>
public sealed class NotificationsSettings(
    string channelIdAndroid,
    Func<string>? channelNameAndroidFunc,
    Func<string>? channelDescriptionAndroidFunc,
    Func<INotification[]?>? getNotificationsFunc,
    BadgeModesIOS badgeModeIOS,
    string smallIconNameAndroid,
    string largeIconNameAndroid) : SettingsBaseOneHandler<INotificationsManager>
{
    public string ChannelIdAndroid => channelIdAndroid;

    /// <summary>
    /// Invoked at a notification's first Send; null leaves the channel without a name.
    /// </summary>
    public Func<string>? ChannelNameAndroidFunc => channelNameAndroidFunc;

    public Func<string>? ChannelDescriptionAndroidFunc => channelDescriptionAndroidFunc;

    public Func<INotification[]?>? GetNotificationsFunc => getNotificationsFunc;

    public BadgeModesIOS BadgeModeIOS => badgeModeIOS;

    public string SmallIconNameAndroid => smallIconNameAndroid;

    public string LargeIconNameAndroid => largeIconNameAndroid;

    /// <summary>
    /// Replaceable only during initialisation. The default logs the reminder and returns Refused,
    /// so Send answers false.
    /// </summary>
    public INotificationScheduler Scheduler { get; init; } = new LoggingNotificationScheduler();

    public static INotificationsManager GetManagerStatic() => NotificationsManager.Instance;

    public override INotificationsManager Get() => GetManagerStatic();

    protected override void InitInternal(bool force) => Get().RegisterSettings(this);
}
