using Tessmar.Host.Storage;

namespace Marindel3.Offline.Server;

/// <summary>The settings of the embedded server.</summary>
public sealed class LocalServerOptions : ISettingsSection
{
    public static string SectionName => "localServer";

    /// <summary>Absolute, or inside the data folder. Players who name the same folder are friends.</summary>
    public string Folder { get; init; } = "server";

    /// <summary>Remote settings to answer differently, by key.</summary>
    public Dictionary<string, string?> RemoteSettings { get; init; } = [];
}
