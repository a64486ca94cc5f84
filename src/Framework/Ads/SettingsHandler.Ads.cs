/*
 * Exposes the ad settings as a typed property over the handler's generic Get and Set.
 */
using TessmarV2.Ads;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public AdSettings? AdSettings
    {
        get => Get<AdSettings>();
        set => Set(value);
    }
}
