/*
 * Offers the social settings as a property, looked up by their type.
 */
using TessmarV2.Social;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public SocialSettings? SocialSettings
    {
        get => Get<SocialSettings>();
        set => Set(value);
    }
}
