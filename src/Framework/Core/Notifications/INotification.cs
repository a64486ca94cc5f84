namespace TessmarV2.Notifications;

/// <summary>A reminder for the time when the game is not running.</summary>
public interface INotification
{
    string Title { get; }

    string Text { get; }

    /// <summary>Local time.</summary>
    DateTime FireTime { get; }

    /// <summary>Says whether the scheduler took it.</summary>
    bool Send();
}
