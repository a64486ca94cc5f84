namespace TessmarV2.MR3.DataExchange;

/// <summary>A reminder to show while the game is not running.</summary>
public sealed record LocalNotification(string Title, string Message, long FireInSeconds);
