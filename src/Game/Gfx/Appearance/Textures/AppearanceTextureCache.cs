using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel3.Gfx;

/// <summary>
/// Keeps the textures of bred and recoloured creatures between runs. Each can be rendered again, so no failure here matters.
/// </summary>
public static class AppearanceTextureCache
{
    public const string TextureDataPath = "textures/";

    public static string Folder => Path.Combine(UserFolders.Current.Cache, TextureDataPath);

    internal static Texture2D? Load(string name)
    {
        Texture2D? texture = null;
        Attempt(name, path => texture = File.Exists(path) ? TexturePass.Prepare(Texture2D.Decode(File.ReadAllBytes(path))) : null);
        return texture;
    }

    internal static void Save(string name, Texture2D texture) => Attempt(name, path =>
    {
        Directory.CreateDirectory(Folder);
        AtomicFile.WriteReplaceable(path, texture.EncodePng());
    });

    internal static void Delete(string name) => Attempt(name, File.Delete);

    private static void Attempt(string name, Action<string> useFile)
    {
        // Names hold unique ids, which may come from a received tank.
        if (name.AsSpan().ContainsAny('/', '\\', ':'))
        {
            return;
        }

        try
        {
            useFile(Path.Combine(Folder, name));
        }
        catch (DirectoryNotFoundException)
        {
            // Nothing has been cached yet.
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The cached texture {name} could not be used: {error.Message}");
        }
    }
}
