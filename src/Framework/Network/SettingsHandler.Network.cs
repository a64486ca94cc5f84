using TessmarV2.Network;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public NetworkSettings? NetworkSettings
    {
        get => Get<NetworkSettings>();
        set => Set(value);
    }

    public void PerformNetworkActionWhenSetup(Action action) => PerformWhenSetup<NetworkSettings>(action);
}
