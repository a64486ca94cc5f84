namespace TessmarV2.Network.Notifications;

/// <summary>The kinds of announcement. The server may send the number in place of the name.</summary>
public enum NotificationTypes
{
    Unknown = 0,
    Text = 1,
    TextAction = 2,
    TextPictureAction = 3,
    InstallApp = 5,
}
