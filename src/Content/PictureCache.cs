using System.Buffers;
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel3.Content;

/// <summary>Keeps textures that are slow to paint between runs. Each can be painted again, so a file that fails is only warned of.</summary>
public sealed class PictureCache
{
    private const int EditionDigits = 16;

    // Each spreads over the cores for part of its time, and a background holds many large layers.
    private const int PaintedAtOnce = 3;

    // Width, height, two wrap modes and the anisotropy, before the packed length of each band.
    private const int HeaderBytes = 2 * sizeof(int) + 3;
    private const int BandRows = 64;
    private const long MaxPixels = 1L << 26;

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

    // Not PNG: alpha holds heights and masks here, and the colours under it have to come back exactly. The rows are packed in
    // bands of their own, so that a picture that the main thread waits for is unpacked on all the cores at once.
    private static Texture2D? Read(string file)
    {
        Texture2D? result = null;
        if (!File.Exists(file))
            return null;

        Attempt(() =>
        {
            using SafeFileHandle handle = File.OpenHandle(file);
            var picture = ReadHeader(handle, out long[] bandStarts);
            Memory<Color32> pixels = picture.EditPixelMemory();
            int failed = 0;
            Parallel.For(0, bandStarts.Length - 1, band =>
            {
                if (!UnpackBand(handle, bandStarts[band], bandStarts[band + 1], pixels.Span[RowsOf(band, picture)]))
                    Interlocked.Exchange(ref failed, 1);
            });
            if (failed != 0)
                throw new InvalidDataException($"{file} is damaged.");
            result = picture;
        });
        return result;
    }

    private static Texture2D ReadHeader(SafeFileHandle handle, out long[] bandStarts)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (RandomAccess.Read(handle, header, 0) != HeaderBytes)
            throw new InvalidDataException("The header is cut short.");

        int width = BinaryPrimitives.ReadInt32LittleEndian(header);
        int height = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        if (width <= 0 || height <= 0 || (long)width * height > MaxPixels)
            throw new InvalidDataException($"A picture of {width}x{height} is not one of ours.");

        var picture = new Texture2D(width, height)
        {
            WrapModeU = (WrapMode)header[8],
            WrapModeV = (WrapMode)header[9],
            AnisoLevel = header[10],
        };
        byte[] lengths = new byte[BandCount(height) * sizeof(int)];
        if (RandomAccess.Read(handle, lengths, HeaderBytes) != lengths.Length)
            throw new InvalidDataException("The table of bands is cut short.");

        bandStarts = new long[BandCount(height) + 1];
        bandStarts[0] = HeaderBytes + lengths.Length;
        for (int band = 0; band < BandCount(height); band++)
            bandStarts[band + 1] = bandStarts[band] + BinaryPrimitives.ReadInt32LittleEndian(lengths.AsSpan(band * sizeof(int)));
        return picture;
    }

    // Unpacked straight into the pixels: a picture is large, and a buffer for it would be one more large dead array.
    private static bool UnpackBand(SafeFileHandle handle, long from, long to, Span<Color32> rows)
    {
        if (to - from is <= 0 or > int.MaxValue)
            return false;

        int length = (int)(to - from);
        byte[] packed = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            if (RandomAccess.Read(handle, packed.AsSpan(0, length), from) != length)
                return false;

            using var unpacked = new ZLibStream(new MemoryStream(packed, 0, length), CompressionMode.Decompress);
            unpacked.ReadExactly(MemoryMarshal.AsBytes(rows));
            return unpacked.Read(stackalloc byte[1]) == 0;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return false;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(packed);
        }
    }

    private static Texture2D Write(string file, Texture2D picture)
    {
        byte[][] bands = new byte[BandCount(picture.Height)][];
        Parallel.For(0, bands.Length, band => bands[band] = Pack(picture.Pixels[RowsOf(band, picture)]));

        using var contents = new MemoryStream();
        using (var writer = new BinaryWriter(contents, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(picture.Width);
            writer.Write(picture.Height);
            writer.Write([(byte)picture.WrapModeU, (byte)picture.WrapModeV, (byte)picture.AnisoLevel]);
            foreach (byte[] band in bands)
                writer.Write(band.Length);
            foreach (byte[] band in bands)
                writer.Write(band);
        }

        Attempt(() => AtomicFile.WriteReplaceable(file, contents.GetBuffer().AsSpan(0, (int)contents.Length)));
        return picture;
    }

    private static byte[] Pack(ReadOnlySpan<Color32> rows)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            zlib.Write(MemoryMarshal.AsBytes(rows));
        return packed.ToArray();
    }

    private static int BandCount(int height) => (height + BandRows - 1) / BandRows;

    private static Range RowsOf(int band, Texture2D picture) =>
        (band * BandRows * picture.Width)..(Math.Min(picture.Height, (band + 1) * BandRows) * picture.Width);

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
