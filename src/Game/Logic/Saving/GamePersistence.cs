/*
 * Creates the shared persistence settings the first time they are asked for and keeps them in
 * SettingsHandler, where later reads of Settings find them.
 */
using Tessmar.Host.Storage;
using TessmarV2.MR3.DataExchange;
using TessmarV2.Persistence;
using TessmarV2.Settings;

namespace Marindel3.Logic;

/// <summary>Sets the back ends up on first use, and names where a record lies in them.</summary>
public static class GamePersistence
{
    public const string FileName = "savegame";
    /// <summary>
    /// SaveGameFiles writes a game here first, then renames it to FileName once the write
    /// succeeded.
    /// </summary>
    public const string FileNameNew = "savegameNew";
    public const string FileTag = "x";

    public static PersistenceSettings Settings => SettingsHandler.Instance.PersistenceSettings ?? InitPersistence();

    private static PersistenceSettings InitPersistence()
    {
        var secrets = SettingsFile.Current.Get<PersistenceSecrets>();
        var settings = new PersistenceSettings(null, secrets.SavePassword, secrets.PreferencesPassword, [new PlayerPersister()]);
        settings.Init(force: false);
        // Stored only after Init, so if Init throws, the next access starts again.
        SettingsHandler.Instance.PersistenceSettings = settings;
        if (GameExchange.IsAvailable)
            GameExchange.ToServices.RegisterPersistenceSettings(settings);
        return settings;
    }
}
