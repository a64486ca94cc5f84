namespace TessmarV2.Notifications;

/// <summary>Schedules reminders when the player leaves the game, and withdraws them when the player returns.</summary>
public interface INotificationsManager
{
    void RegisterSettings(NotificationsSettings settings);
}
