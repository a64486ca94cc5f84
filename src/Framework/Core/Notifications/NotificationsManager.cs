/*
 * Sends the reminders supplied by the settings when the application pauses or quits, and cancels
 * them on resume. Awake subscribes to the pause event through InfrastructureManager, and OnDestroy
 * unsubscribes. Both sending and clearing go through Settings, so they do nothing before
 * RegisterSettings.
 */
using TessmarV2.Infrastructure;
using TessmarV2.Singleton;

namespace TessmarV2.Notifications;

/// <inheritdoc cref="INotificationsManager"/>
public sealed class NotificationsManager : Singleton<NotificationsManager>, INotificationsManager
{
    public NotificationsSettings? Settings { get; private set; }

    /// <summary>The first settings also withdraw what the previous run left behind.</summary>
    public void RegisterSettings(NotificationsSettings settings)
    {
        // Read before the assignment, while ClearAll runs after it because it needs the new
        // scheduler.
        var isFirst = Settings is null;
        Settings = settings;
        if (isFirst)
        {
            ClearAll();
        }
    }

    public void ClearAll() => Settings?.Scheduler.CancelAll();

    protected override void Awake() => InfrastructureManager.InstanceOrNull?.RegisterApplicationPauseHandler(MyOnApplicationPause);

    protected override void OnDestroy() => InfrastructureManager.InstanceOrNull?.DeregisterApplicationPauseHandler(MyOnApplicationPause);

    protected override void OnApplicationQuit()
    {
        // A game that is closed while paused has scheduled its reminders already.
        if (!World.Current.IsPaused)
        {
            SendNotifications();
        }

        // The base call sets IsQuitting, which stops the creation of singletons, so it follows the
        // sending.
        base.OnApplicationQuit();
    }

    private void MyOnApplicationPause(bool paused)
    {
        if (paused)
        {
            SendNotifications();
        }
        else
        {
            ClearAll();
        }
    }

    private void SendNotifications()
    {
        // Missing settings, a missing callback and a null array all give an empty loop.
        foreach (var notification in Settings?.GetNotificationsFunc?.Invoke() ?? [])
        {
            notification.Send();
        }
    }
}
