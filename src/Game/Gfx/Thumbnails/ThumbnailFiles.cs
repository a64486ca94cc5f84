using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel3.Gfx;

/// <summary>Thumbnails kept between runs. Each can be rendered again, so a file that fails is only warned of.</summary>
internal static class ThumbnailFiles
{
    public static string Folder => Path.Combine(UserFolders.Current.Cache, "thumbnails");

    public static bool Exists(string id) => File.Exists(PathOf(id));

    public static Texture2D? Load(string id)
    {
        Texture2D? picture = null;
        if (Exists(id))
            Attempt(() => picture = Texture2D.Decode(File.ReadAllBytes(PathOf(id))));
        picture?.WrapMode = WrapMode.Clamp;
        return picture;
    }

    public static void Save(string id, Texture2D picture) => Attempt(() =>
    {
        Directory.CreateDirectory(Folder);
        AtomicFile.WriteReplaceable(PathOf(id), picture.EncodePng());
    });

    public static void Delete(string id)
    {
        if (Exists(id))
            Attempt(() => File.Delete(PathOf(id)));
    }

    public static void EraseFolder(string folder)
    {
        if (Directory.Exists(folder))
            Attempt(() => Directory.Delete(folder, recursive: true));
    }

    // The ids of bred creatures come from saves and gifts, and must not lead out of the folder.
    private static string PathOf(string id) => Path.Combine(Folder, Uri.EscapeDataString(id) + ".png");

    private static void Attempt(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"A stored thumbnail could not be used: {error.Message}");
        }
    }
}
