namespace TessmarV2.MR3.DataExchange;

/// <summary>Where a game is loaded from.</summary>
public enum GameLoadOptions
{
    FromDisk,
    FromBackup,
}
