using System.Collections.Concurrent;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel3.Content;

/// <summary>Keeps textures that are slow to paint between runs. Each can be painted again, so a file that fails is only warned of.</summary>
public sealed class PictureCache
{
    private const int EditionDigits = 16;

    // Each spreads over the cores for part of its time, and a background holds many large layers.
    private const int PaintedAtOnce = 3;

    private static readonly WorldLocal<PictureCache?> Opened = new();

    private readonly ConcurrentDictionary<string, Lock> painters = [];
    private readonly ConcurrentQueue<(string Name, Func<Texture2D> Paint)> announced = [];
    private readonly ConcurrentQueue<(string Name, Func<Texture2D> Paint)> hurried = [];
    private readonly ConcurrentDictionary<string, Func<Texture2D>> paints = [];
    private readonly string folder;

    private PictureCache(string folder) => this.folder = folder;

    /// <summary>Until this is called, a world paints everything afresh. Pictures of other versions of the game are deleted.</summary>
    public static void Open()
    {
        string root = Path.Combine(UserFolders.Current.Cache, "pictures");
        string folder = Path.Combine(root, Edition());
        Opened.Value = new PictureCache(folder);
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            foreach (string outdated in Directory.GetDirectories(root).Where(other => other != folder))
                Directory.Delete(outdated, recursive: true);
        });
    }

    internal static Texture2D Get(string name, Func<Texture2D> paint)
    {
        Texture2D picture;
        Func<Texture2D> remake = paint;
        if (Opened.Value is { } cache)
        {
            string file = cache.FileOf(name);
            lock (cache.PainterOf(name))
                picture = Read(file) ?? Write(file, paint());
            remake = () => Read(file) ?? paint();
        }
        else
        {
            picture = paint();
        }

        // Once made, a picture is drawn and seldom read, so the device's copy is enough: what is read is read back from it.
        picture.KeepsPixels = false;
        picture.Remake = remake;
        return picture;
    }

    /// <summary>Announces a picture to <see cref="PaintMissing"/>, and gives the way to get it.</summary>
    internal static Func<Texture2D> Announce(string name, Func<Texture2D> paint)
    {
        if (Opened.Value is { } cache)
        {
            cache.paints[name] = paint;
            cache.announced.Enqueue((name, paint));
        }

        return () => Get(name, paint);
    }

    /// <summary>Has <see cref="PaintMissing"/> paint these announced pictures before all the others.</summary>
    internal static void Hurry(IEnumerable<string> names)
    {
        if (Opened.Value is not { } cache)
            return;
        foreach (string name in names)
        {
            if (cache.paints.TryGetValue(name, out var paint))
                cache.hurried.Enqueue((name, paint));
        }
    }

    /// <summary>Paints the announced pictures that have no file yet, so that getting them later only takes reading.</summary>
    internal static void PaintMissing(CancellationToken stop) => Parallel.For(0, PaintedAtOnce, _ =>
    {
        while (!stop.IsCancellationRequested && Opened.Value is { } cache
            && (cache.hurried.TryDequeue(out var picture) || cache.announced.TryDequeue(out picture)))
        {
            if (!File.Exists(cache.FileOf(picture.Name)))
                Get(picture.Name, picture.Paint);
        }
    });

    /// <summary>Changes whenever the painting code or a content record does.</summary>
    private static string Edition()
    {
        Guid[] code = [typeof(PictureCache).Module.ModuleVersionId, typeof(Texture2D).Module.ModuleVersionId];
        string sources = string.Concat(code) + string.Concat(AssetFolder.List("", "*.yaml").Select(AssetFolder.ReadText));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(sources)))[..EditionDigits];
    }

    // Not PNG: alpha holds heights and masks here, and the colours under it have to come back exactly.
    private static Texture2D? Read(string file)
    {
        Texture2D? result = null;
        if (!File.Exists(file))
            return null;

        // Unpacked straight into the pixels: a picture is large, and a buffer for it would be one more large dead array.
        Attempt(() =>
        {
            using var packed = new ZLibStream(File.OpenRead(file), CompressionMode.Decompress);
            using var reader = new BinaryReader(packed);
            var picture = new Texture2D(reader.ReadInt32(), reader.ReadInt32())
            {
                WrapModeU = (WrapMode)reader.ReadByte(),
                WrapModeV = (WrapMode)reader.ReadByte(),
                AnisoLevel = reader.ReadByte(),
            };
            packed.ReadExactly(MemoryMarshal.AsBytes(picture.EditPixels()));
            result = picture;
        });
        return result;
    }

    private static Texture2D Write(string file, Texture2D picture)
    {
        using var contents = new MemoryStream();
        using (var writer = new BinaryWriter(new ZLibStream(contents, CompressionLevel.Fastest, leaveOpen: true)))
        {
            writer.Write(picture.Width);
            writer.Write(picture.Height);
            writer.Write([(byte)picture.WrapModeU, (byte)picture.WrapModeV, (byte)picture.AnisoLevel]);
            writer.Write(MemoryMarshal.AsBytes(picture.Pixels));
        }

        Attempt(() => AtomicFile.WriteReplaceable(file, contents.GetBuffer().AsSpan(0, (int)contents.Length)));
        return picture;
    }

    private static void Attempt(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"A stored picture could not be used: {error.Message}");
        }
    }

    private string FileOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name));

    // Whoever wants a picture that is being painted waits for it, rather than painting it too.
    private Lock PainterOf(string name) => painters.GetOrAdd(name, _ => new Lock());
}
