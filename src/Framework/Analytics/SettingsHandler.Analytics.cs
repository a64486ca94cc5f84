/*
 * Exposes the analytics settings, null included, through the generic Get and Set.
 */
using TessmarV2.Analytics;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public AnalyticsSettings? AnalyticsSettings
    {
        get => Get<AnalyticsSettings>();
        set => Set(value);
    }
}
