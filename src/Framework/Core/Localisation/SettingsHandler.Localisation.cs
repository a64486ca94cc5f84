/*
 * Stores and returns the localisation settings by type, through Get and Set.
 */
using TessmarV2.Localisation;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public LocalisationSettings? LocalisationSettings
    {
        get => Get<LocalisationSettings>();
        set => Set(value);
    }
}
