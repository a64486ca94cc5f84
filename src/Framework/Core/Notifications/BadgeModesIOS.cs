namespace TessmarV2.Notifications;

/// <summary>What the application's badge counts, on systems that have one.</summary>
public enum BadgeModesIOS
{
    None,
    Always1,
    NumberOfNotification,
}
