/*
 * Gives typed access to the persistence settings through the handler's Get and Set.
 */
using TessmarV2.Persistence;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public PersistenceSettings? PersistenceSettings
    {
        get => Get<PersistenceSettings>();
        set => Set(value);
    }
}
