namespace Tessmar.Host.Desktop;

/// <summary>Hands web and mail addresses to the user's browser or mail program.</summary>
public static class Links
{
    private static readonly WorldLocal<Func<string, bool>> LocalOpener = new(() => _ => false);

    /// <summary>Set by the window, or by a test that wants to see what is opened. Until then nothing opens.</summary>
    public static Func<string, bool> Opener
    {
        get => LocalOpener.Value;
        set => LocalOpener.Value = value;
    }

    /// <summary>Says whether the link was taken. Other schemes are refused: a link from a server must not start a program.</summary>
    public static bool Open(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https" or "mailto" && Opener(link.AbsoluteUri);

    /// <summary>Shows a folder in the file manager.</summary>
    public static bool OpenFolder(string path) => Directory.Exists(path) && Opener(new Uri(Path.GetFullPath(path)).AbsoluteUri);
}
