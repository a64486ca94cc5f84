/*
 * Builds the server connection and the local profile from the settings. Both take the server's
 * folder from ServerFolder, so the cards that the profile leaves lie where the embedded server
 * keeps its files.
 */
using Marindel3.Offline.Profile;
using Marindel3.Offline.Server;
using Tessmar.Host.Storage;
using TessmarV2.Network;

namespace Marindel3.Offline;

/// <summary>Makes the server connection and the profile that the current world's settings and folders describe.</summary>
public static class OnlineStandIns
{
    private static string ServerFolder => InDataFolder(SettingsFile.Current.Get<LocalServerOptions>().Folder);

    /// <param name="remoteSettings">What the embedded server answers, unless the settings say otherwise.</param>
    public static ServerConnection Connect(IReadOnlyDictionary<string, string> remoteSettings)
    {
        var options = SettingsFile.Current.Get<ServerOptions>();
        // A copy, so that the settings can override entries without changing the caller's
        // dictionary.
        var values = remoteSettings.ToDictionary();
        foreach (var (key, value) in SettingsFile.Current.Get<LocalServerOptions>().RemoteSettings)
            values[key] = value ?? "";

        // The folder and the clock are looked up when the connection calls this factory, while the
        // options and values are settled here.
        return new ServerConnection(
            options, () => new EmbeddedServer(ServerFolder, options, World.Current.TimeProvider) { RemoteSettings = values });
    }

    public static LocalProfile OpenProfile()
    {
        var options = SettingsFile.Current.Get<ProfileOptions>();
        // A name of blanks is trimmed to nothing and passed over. The last candidate ensures that
        // First finds one.
        string name = new[] { options.Name.Trim(), Environment.UserName, "Player" }.First(candidate => candidate != "");
        return new LocalProfile(
            name, InDataFolder("profile"), ServerFolder, InDataFolder(options.SavedGamesFolder), World.Current.TimeProvider);
    }

    private static string InDataFolder(string path) => Path.GetFullPath(path, UserFolders.Current.Data);
}
