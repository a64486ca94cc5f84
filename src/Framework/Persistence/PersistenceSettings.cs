using TessmarV2.Analytics;
using TessmarV2.Persistence.OwnType;
using TessmarV2.Settings;

namespace TessmarV2.Persistence;

/// <summary>Binds the three back ends, and names the passwords and the record types that may be a save file's entry.</summary>
public sealed class PersistenceSettings(
    IAnalyticsHandler? analyticsHandler, string passwordFileSystem, string passwordPreferences, IEnumerable<OwnTypeData>? ownTypes)
    : SettingsBaseOneHandler<PersistenceHandlerFileSystem>
{
    private readonly List<OwnTypeData> ownTypes = [.. ownTypes ?? []];

    public IAnalyticsHandler? AnalyticsHandler { get; set; } = analyticsHandler;

    public string PasswordFileSystem { get; } = passwordFileSystem;

    public string PasswordPreferences { get; } = passwordPreferences;

    public bool UseEncryptionFileSystem => PasswordFileSystem.Length > 0;

    public bool UseEncryptionPreferences => PasswordPreferences.Length > 0;

    /// <summary>One blank instance of each type.</summary>
    public IReadOnlyList<OwnTypeData> OwnTypes => ownTypes;

    public void AppendOwnTypes(IEnumerable<OwnTypeData> toAppend) => ownTypes.AddRange(toAppend);

    public override PersistenceHandlerFileSystem Get() => GetFileSystem();

    public PersistenceHandlerFileSystem GetFileSystem() => PersistenceHandlerFileSystem.Instance;

    public PersistenceHandlerByteArray GetByteArray() => PersistenceHandlerByteArray.Instance;

    public PersistenceHandlerPreferences GetPreferences() => PersistenceHandlerPreferences.Instance;

    protected override void InitInternal(bool force)
    {
        GetFileSystem().RegisterSettings(this);
        GetByteArray().RegisterSettings(this);
        GetPreferences().RegisterSettings(this);
    }
}
