namespace Tessmar.Host.Desktop;

/// <summary>The terminal that the program may have been started from.</summary>
public static class Terminal
{
    /// <summary>
    /// Started from a desktop's menu or file manager, so that nobody will read standard error. When in doubt this is false:
    /// a dialog must not hold up a script.
    /// </summary>
    public static bool IsAbsent
    {
        get
        {
            // Windows gives such a program a console, but closes it the moment the program ends.
            if (OperatingSystem.IsWindows())
                return !Console.IsErrorRedirected && !IsSet("PROMPT") && !IsSet("WT_SESSION");

            bool inDesktopSession = IsSet(OperatingSystem.IsMacOS() ? "__CFBundleIdentifier" : "XDG_CURRENT_DESKTOP");
            return inDesktopSession && Console.IsErrorRedirected && !IsSet("TERM");
        }
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
