namespace TessmarV2.Network.Notifications;

/// <summary>Which announcements a <see cref="NotificationHandler"/> offers, and who hears of their progress.</summary>
public sealed class NotificationConfiguration
{
    /// <summary>The kinds to show, most important first.</summary>
    public IReadOnlyList<NotificationTypes> Priorities { get; init; } = Enum.GetValues<NotificationTypes>();

    public long RequeryIntervalInSeconds { get; init; } = TimeSpan.SecondsPerDay;

    public Action<NotificationPersistenceData>? OnPersistRequested { get; init; }

    public Action<NotificationClientState, NotificationFinishedStates>? OnNotificationEnteredFinishedState { get; init; }
}
