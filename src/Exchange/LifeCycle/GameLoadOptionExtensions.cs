namespace TessmarV2.MR3.DataExchange;

/// <summary>What follows from where a game was loaded.</summary>
public static class GameLoadOptionExtensions
{
    public static bool ShowMessage(this GameLoadOptions option) => option == GameLoadOptions.FromDisk;
}
