namespace TessmarV2.Infrastructure;

/// <summary>The framework's chatter, which is silent unless debug mode is on.</summary>
public static class Logging
{
    private static readonly WorldLocal<bool> DebugMode = new();

    public static bool IsDebugMode
    {
        get => DebugMode.Value;
        set => DebugMode.Value = value;
    }

    public static void Log(string theClass, string message) => Info(theClass, message);

    public static void Info(string theClass, string message)
    {
        if (IsDebugMode)
        {
            Tessmar.Host.Scenes.Log.Info($"{theClass}: {message}");
        }
    }
}
