namespace TessmarV2.Notifications;

/// <summary>The category under which the system lists the game's reminders.</summary>
public sealed record NotificationChannel(string Id, string? Name, string? Description);
