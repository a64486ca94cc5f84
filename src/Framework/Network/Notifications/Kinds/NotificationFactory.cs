namespace TessmarV2.Network.Notifications;

/// <summary>Makes announcements from their descriptions.</summary>
public static class NotificationFactory
{
    /// <summary>What cannot be read becomes an announcement of the unknown kind.</summary>
    public static NotificationBase CreateFromJSON(string json)
    {
        var description = new NotificationDescription(json);
        var type = Enum.TryParse(description.Text("type"), out NotificationTypes parsed) ? parsed : NotificationTypes.Unknown;
        return type switch
        {
            NotificationTypes.Text or NotificationTypes.TextAction => new NotificationBase(type, description),
            NotificationTypes.TextPictureAction => new NotificationWithPicture(type, description),
            NotificationTypes.InstallApp => new InstallAppNotification(description),
            _ => new NotificationBase(NotificationTypes.Unknown, description),
        };
    }
}
