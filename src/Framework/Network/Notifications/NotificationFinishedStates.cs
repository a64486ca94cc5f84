namespace TessmarV2.Network.Notifications;

/// <summary>Whether the player followed an announcement through.</summary>
public enum NotificationFinishedStates
{
    Positive,
    Negative,
}
