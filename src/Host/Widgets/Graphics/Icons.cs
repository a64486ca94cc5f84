/*
 * Turns icon names into paths in the icons folder and keeps each parsed drawing in a dictionary,
 * which Get consults before it reads a file.
 */
namespace Tessmar.Host.Widgets;

/// <summary>The drawings in <c>assets/icons</c>, each read once.</summary>
public static class Icons
{
    private const string Folder = "icons";
    private const string Extension = ".svg";

    private static readonly WorldLocal<Dictionary<string, VectorSprite>> Loaded = new(() => []);

    public static IEnumerable<string> Names =>
        AssetFolder.List(Folder, "*" + Extension).Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public static bool Exists(string name) => AssetFolder.Exists(PathOf(name));

    /// <summary>The drawing <c>assets/icons/NAME.svg</c>. A missing one is logged as an error and shows as nothing.</summary>
    public static VectorSprite Get(string name)
    {
        // A destroyed sprite counts as missing and is parsed again. The empty drawing for an
        // absent file is stored too, so its error is not logged on every call.
        if (!Loaded.Value.TryGetValue(name, out VectorSprite? sprite) || sprite.IsDestroyed)
        {
            Loaded.Value[name] = sprite = VectorSprite.Parse(name, Read(name));
        }

        return sprite;
    }

    private static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    private static string Read(string name)
    {
        if (Exists(name))
        {
            return AssetFolder.ReadText(PathOf(name));
        }

        Log.Error($"There is no icon \"{name}\".");
        return """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>""";
    }
}
