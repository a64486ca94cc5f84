using Tessmar.Host.Storage;

namespace TessmarV2.Persistence;

/// <summary>The "persistence" settings. Files written under one value cannot be read under another. Never log them.</summary>
public sealed class PersistenceSecrets : ISettingsSection
{
    public static string SectionName => "persistence";

    /// <summary>Empty for save files that are not encrypted.</summary>
    public string SavePassword { get; init; } = "marindel-tide-7c41e9";

    public string PreferencesPassword { get; init; } = "marindel-shoal-b20d56";

    /// <summary>The AES-256 key of encrypted object files, as 64 hex digits.</summary>
    public string ObjectKey { get; init; } = "3c9e0a7b51d4f286e0b7c39a4d18f65b27e9c0a3d8b4f1627a5c9e03b8d4f175";
}
