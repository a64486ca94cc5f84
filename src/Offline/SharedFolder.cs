using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Tessmar.Host.Storage;

namespace Marindel3.Offline;

/// <summary>
/// JSON records in a folder that several processes may use at once. A record is replaced whole, so reading needs no lock;
/// whoever reads in order to write takes one.
/// </summary>
internal sealed class SharedFolder(string root)
{
    private const string Extension = ".json";
    private const int DigestBytes = 16;

    private static readonly TimeSpan LongestWaitForLock = TimeSpan.FromSeconds(10);

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A file name for keys of any content. Nothing that came from outside may reach a path in any other way.</summary>
    public static string NameOf(params string[] keys) =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(keys.Select(key => $"{key.Length}:{key}")))), 0, DigestBytes);

    public static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>Keeps all other threads and processes out until it is disposed, or its process dies.</summary>
    public IDisposable Lock()
    {
        Directory.CreateDirectory(root);
        long start = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                return new FileStream(Path.Combine(root, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (Stopwatch.GetElapsedTime(start) < LongestWaitForLock)
            {
                Thread.Sleep(2);
            }
        }
    }

    /// <summary>Nothing if there is no such record.</summary>
    /// <exception cref="InvalidDataException">The record is damaged.</exception>
    public T? Read<T>(string name)
        where T : class
    {
        try
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return JsonSerializer.Deserialize<T>(file, Format) ?? throw new JsonException();
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The file {Path.GetFileName(PathOf(name))} is damaged", error);
        }
    }

    /// <summary>For lists, which one damaged record must not spoil, and for records that are about to be replaced.</summary>
    public T? ReadIfIntact<T>(string name)
        where T : class
    {
        try
        {
            return Read<T>(name);
        }
        catch (InvalidDataException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    public IEnumerable<T> ReadAll<T>(string folder)
        where T : class => Names(folder).Select(ReadIfIntact<T>).OfType<T>();

    /// <summary>The records in a folder and below it.</summary>
    public string[] Names(string folder)
    {
        string path = Path.Combine(root, folder);
        string[] files = Directory.Exists(path) ? Directory.GetFiles(path, "*" + Extension, SearchOption.AllDirectories) : [];
        return [.. files.Select(file => Path.GetRelativePath(root, file)[..^Extension.Length]).Order(StringComparer.Ordinal)];
    }

    public void Write<T>(string name, T record) => AtomicFile.Write(PathOf(name), JsonSerializer.SerializeToUtf8Bytes(record, Format));

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(root, name + Extension);
}
