using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel3.Gfx;

/// <summary>
/// Thumbnails kept between runs. They are encoded and written behind the game's back, and one that is still on its way stands in
/// for its file. Each can be rendered again, so a file that fails is only warned of.
/// </summary>
internal static class ThumbnailFiles
{
    private static readonly WorldLocal<QueuedFiles<Texture2D>> Writes = new(() => new QueuedFiles<Texture2D>(Write));

    public static string Folder => Path.Combine(UserFolders.Current.Cache, "thumbnails");

    public static bool Exists(string id) => Writes.Value.TryGetQueued(PathOf(id), out _) || File.Exists(PathOf(id));

    public static Texture2D? Load(string id)
    {
        Texture2D? picture = null;
        if (Writes.Value.TryGetQueued(PathOf(id), out Texture2D queued))
            picture = Copy(queued);
        else if (File.Exists(PathOf(id)))
            Attempt(() => picture = Texture2D.Decode(File.ReadAllBytes(PathOf(id))));
        picture?.WrapMode = WrapMode.Clamp;
        return picture;
    }

    /// <summary>Keeps a copy, so that the picture itself may be used and changed at once.</summary>
    public static void Save(string id, Texture2D picture) => Writes.Value.Write(PathOf(id), Copy(picture));

    public static void Delete(string id)
    {
        Writes.Value.Forget(PathOf(id));
        if (File.Exists(PathOf(id)))
            Attempt(() => File.Delete(PathOf(id)));
    }

    /// <summary>Deletes every thumbnail, those still on their way included.</summary>
    public static void EraseAll()
    {
        Writes.Value.ForgetAll();
        EraseFolder(Folder);
    }

    public static void EraseFolder(string folder)
    {
        if (Directory.Exists(folder))
            Attempt(() => Directory.Delete(folder, recursive: true));
    }

    /// <summary>Returns when every saved thumbnail is in its file.</summary>
    public static void Flush() => Writes.Value.Flush();

    // The ids of bred creatures come from saves and gifts, and must not lead out of the folder.
    private static string PathOf(string id) => Path.Combine(Folder, Uri.EscapeDataString(id) + ".png");

    // Like a picture decoded from its file.
    private static Texture2D Copy(Texture2D picture)
    {
        var copy = new Texture2D(picture.Width, picture.Height);
        copy.SetPixels(picture.Pixels);
        return copy;
    }

    private static void Write(string path, Texture2D picture) => Attempt(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteReplaceable(path, picture.EncodePng());
    });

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
