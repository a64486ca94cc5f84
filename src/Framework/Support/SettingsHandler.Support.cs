using TessmarV2.Support;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public SupportSettings? SupportSettings
    {
        get => Get<SupportSettings>();
        set => Set(value);
    }
}
