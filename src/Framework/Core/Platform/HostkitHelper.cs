using Tessmar.Host.Desktop;
using TessmarV2.Infrastructure;

namespace Tessmar.MRE.Infrastructure;

/// <summary>Small services of the engine: clearing objects away, quitting, and opening links.</summary>
public static class HostkitHelper
{
    /// <summary>The folder among the assets whose pages <see cref="OpenUrl"/> shows.</summary>
    public const string HelpFolder = "help";

    private const string StoreScheme = "market";

    public static void DestroyHostkitObject(Asset anObject) => anObject.Destroy();

    public static void RemoveAllChildren(Transform transform)
    {
        while (transform.Children.Count > 0)
        {
            BuildTarget.Destroy(transform.Children[0].SceneObject);
        }
    }

    public static void QuitApp() => World.Current.Quit();

    public static string Escape(string text) => Uri.EscapeDataString(text);

    public static bool OpenEMail(string receiver, string subject, string body)
    {
        var address = string.Join('@', receiver.Split('@').Select(Escape));
        return OpenUrl($"mailto:{address}?subject={Escape(subject)}&body={Escape(body)}");
    }

    /// <summary>
    /// Opens a web, mail or store link, or a shipped page such as "help/index.html#feeding", and says whether it did.
    /// Anything else is refused, because links also come from servers and from other players.
    /// </summary>
    public static bool OpenUrl(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var link))
        {
            return OpenHelpPage(url);
        }

        return link.Scheme == StoreScheme ? Links.Opener(url) : Links.Open(url);
    }

    private static bool OpenHelpPage(string relativeLink)
    {
        var parts = relativeLink.Split('#', 2);
        if (!AssetFolder.List(HelpFolder, "*.html").Contains(parts[0]))
        {
            return false;
        }

        var page = new Uri(AssetFolder.FullPath(parts[0])).AbsoluteUri;
        return Links.Opener(parts is [_, var section] ? $"{page}#{Escape(section)}" : page);
    }
}
