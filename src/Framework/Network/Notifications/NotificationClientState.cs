namespace TessmarV2.Network.Notifications;

/// <summary>An announcement with what the player has made of it. Whoever shows it reports the showing and the reaction here.</summary>
public sealed class NotificationClientState
{
    private readonly Component host;
    private readonly NotificationClientStatePersistenceData data;

    internal NotificationClientState(Component host, NotificationClientStatePersistenceData data)
    {
        this.host = host;
        this.data = data.Copy();
        Notification = CreateNotification();
    }

    public NotificationBase Notification { get; private set; }

    public NotificationStates State => data.State;

    /// <summary>UTC ticks; 0 for never.</summary>
    public long LastShownPositive => data.LastShownPositive;

    public bool IsDirty { get; private set; }

    private bool IsExhausted =>
        data.ShowsPositive >= Notification.TotalShowsPositive
        || data.ShowsNegative >= Notification.TotalShowsNegative
        || data.ShowsNeutral >= Notification.TotalShowsNeutral;

    public void WasShown()
    {
        data.LastShown = Time.UtcNow.Ticks;
        IsDirty = true;
    }

    public void WasHandledPositive()
    {
        data.ShowsPositive++;
        data.LastShownPositive = Time.UtcNow.Ticks;
        Notification.WasHandledPositive(this);
        IsDirty = true;
    }

    public void WasHandledNegative()
    {
        data.ShowsNegative++;
        IsDirty = true;
    }

    public void WasHandledNeutral()
    {
        data.ShowsNeutral++;
        IsDirty = true;
    }

    public void SetUndirty() => IsDirty = false;

    internal void UpdateState(NotificationStates state)
    {
        data.State = state;
        IsDirty = true;
    }

    internal void UpdateJson(string json)
    {
        IsDirty = true;
        if (json == data.Json)
            return;

        data.Json = json;
        Notification = CreateNotification();
    }

    /// <summary>Finishes an active announcement that has served its purpose, and tells whether it is due.</summary>
    internal bool UpdateAndDetermineIfShouldBeShown(IReadOnlyDictionary<string, NotificationClientState> all)
    {
        if (Notification.IsFulfilled || IsExhausted)
        {
            UpdateState(NotificationStates.Finished);
            return false;
        }

        string predecessor = Notification.PredecessorFinishedKey;
        return (predecessor == "" || all.GetValueOrDefault(predecessor)?.State == NotificationStates.Finished)
            && Notification.IsReadyToBeShown
            && data.LastShown + Notification.FrequencyInSeconds * TimeSpan.TicksPerSecond < Time.UtcNow.Ticks;
    }

    internal NotificationClientStatePersistenceData ExtractPersistentState() => data.Copy();

    private NotificationBase CreateNotification()
    {
        var notification = NotificationFactory.CreateFromJSON(data.Json);
        notification.Prepare(host);
        return notification;
    }
}
