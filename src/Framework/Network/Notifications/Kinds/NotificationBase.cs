namespace TessmarV2.Network.Notifications;

/// <summary>An announcement from the server: what it says, and when it is to be shown.</summary>
public class NotificationBase
{
    internal NotificationBase(NotificationTypes type, NotificationDescription description)
    {
        NotificationType = type;
        Json = description.Json;
        Key = description.Text("key");
        if (type == NotificationTypes.Unknown)
            return;

        Title = description.Text("title");
        Text = description.Text("text");
        Url = type is NotificationTypes.TextAction or NotificationTypes.TextPictureAction ? description.Text("url") : "";
        PredecessorFinishedKey = description.Text("predecessorFinished");
        FrequencyInSeconds = description.Number("frequency", FrequencyInSeconds);
        TotalShowsPositive = description.Number("totalShowsPositive", TotalShowsPositive);
        TotalShowsNegative = description.Number("totalShowsNegative", TotalShowsNegative);
        TotalShowsNeutral = description.Number("totalShowsNeutral", TotalShowsNeutral);
    }

    public NotificationTypes NotificationType { get; }

    public string Json { get; }

    public string Key { get; }

    public string Title { get; } = "";

    public string Text { get; } = "";

    /// <summary>Where the action leads; empty for the kinds that have none.</summary>
    public string Url { get; } = "";

    /// <summary>The announcement that must be finished before this one is shown.</summary>
    public string PredecessorFinishedKey { get; } = "";

    /// <summary>The least time between two showings.</summary>
    public int FrequencyInSeconds { get; } = -1;

    /// <summary>So many reactions of one kind finish the announcement.</summary>
    public int TotalShowsPositive { get; } = 1;

    /// <inheritdoc cref="TotalShowsPositive"/>
    public int TotalShowsNegative { get; } = 1;

    /// <inheritdoc cref="TotalShowsPositive"/>
    public int TotalShowsNeutral { get; } = 1;

    internal virtual bool IsReadyToBeShown => true;

    /// <summary>True when the player has already done what the announcement asks for.</summary>
    internal virtual bool IsFulfilled => false;

    internal virtual void Prepare(Component host)
    {
    }

    internal virtual void WasHandledPositive(NotificationClientState clientState)
    {
    }

    /// <summary>How an announcement that waits has ended; nothing while it is still open.</summary>
    internal virtual NotificationFinishedStates? GetOutcome(NotificationClientState clientState) => null;
}
