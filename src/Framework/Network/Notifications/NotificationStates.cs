namespace TessmarV2.Network.Notifications;

/// <summary>How far an announcement has come. Saved by name.</summary>
public enum NotificationStates
{
    Active,
    Finished,
    WaitingToFinish,
}
