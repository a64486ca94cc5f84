using TessmarV2.Network.Requests;

namespace TessmarV2.Network.Notifications;

/// <summary>Keeps the server's announcements and decides which may be shown.</summary>
public sealed class NotificationHandler(NetworkHandler networkHandler, NotificationConfiguration configuration)
{
    private readonly QuerySchedule schedule = new(configuration.RequeryIntervalInSeconds);
    private readonly Dictionary<string, NotificationClientState> states = [];

    /// <summary>Those that are due, most important first. Also fetches anew if that is due, for the sake of later calls.</summary>
    public List<NotificationClientState> GetNotifications()
    {
        QueryServerIfRequired();
        var due = GetNotifications(NotificationStates.Active).FindAll(state => state.UpdateAndDetermineIfShouldBeShown(states));
        return [.. configuration.Priorities.SelectMany(type => due.Where(state => state.Notification.NotificationType == type))];
    }

    public List<NotificationClientState> GetNotifications(NotificationStates theState) =>
        [.. states.Values.Where(state => state.State == theState)];

    public void QueryServerIfRequired()
    {
        if (schedule.TryBegin())
            networkHandler.ExecuteNotificationsSettingsRequest(OnAnswer, GetExcludes());
    }

    public IEnumerable<string> GetExcludes() =>
        states.Where(entry => entry.Value.State != NotificationStates.Active).Select(entry => entry.Key);

    /// <summary>Finishes the waiting announcements whose outcome is known, and saves if there were any.</summary>
    public bool HandleWaitingNotifications()
    {
        bool anyFinished = false;
        foreach (var state in GetNotifications(NotificationStates.WaitingToFinish))
        {
            if (state.Notification.GetOutcome(state) is not { } outcome)
                continue;

            configuration.OnNotificationEnteredFinishedState?.Invoke(state, outcome);
            state.UpdateState(NotificationStates.Finished);
            anyFinished = true;
        }

        if (anyFinished)
            SavePersistentState();
        return anyFinished;
    }

    public NotificationPersistenceData ExtractPersistentState() =>
        new() { States = [.. states.Values.Select(state => state.ExtractPersistentState())], LastQueryTime = schedule.LastQueryTime };

    public void InjectPersistentState(NotificationPersistenceData saved)
    {
        states.Clear();
        foreach (var state in saved.States)
            states[state.Key] = new NotificationClientState(networkHandler, state);
        schedule.LastQueryTime = saved.LastQueryTime;
        QueryServerIfRequired();
        HandleWaitingNotifications();
    }

    public void SavePersistentState() => configuration.OnPersistRequested?.Invoke(ExtractPersistentState());

    public void SavePersistentStateIfDirty()
    {
        if (states.Values.Any(state => state.IsDirty))
            SavePersistentState();
    }

    private void OnAnswer(NotificationsRequest.Response response)
    {
        schedule.End(!response.HasError());
        if (response.HasError())
            return;

        foreach (var notification in response.Notifications)
            HandleNotificationFromServer(notification);

        foreach (var state in GetNotifications(NotificationStates.Active))
        {
            if (response.Notifications.All(received => received.Key != state.Notification.Key))
                state.UpdateState(NotificationStates.Finished);
        }

        if (!HandleWaitingNotifications())
            SavePersistentState();
    }

    private void HandleNotificationFromServer(NotificationBase notification)
    {
        if (states.TryGetValue(notification.Key, out var known))
            known.UpdateJson(notification.Json);
        else
            states[notification.Key] =
                new NotificationClientState(networkHandler, new() { Key = notification.Key, Json = notification.Json });
    }
}
