using System.Text.Json;
using Tessmar.Host.Storage;

namespace TessmarV2.Persistence.Stores;

/// <summary>Small texts by key in one file of the data folder, written at once. A damaged file throws and is left alone.</summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(UserFolders.Current.Data, "preferences.json");

    /// <summary>Empty for a key that has no text.</summary>
    public static string GetString(string key) => Read().GetValueOrDefault(key) ?? "";

    public static void SetString(string key, string value)
    {
        Dictionary<string, string> entries = Read();
        entries[key] = value;
        AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(entries));
    }

    private static Dictionary<string, string> Read() =>
        File.Exists(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [] : [];
}
