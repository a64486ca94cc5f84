/*
 * Gives typed access to the input settings through the handler's Get and Set.
 */
using TessmarV2.Input;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public InputSettings? InputSettings
    {
        get => Get<InputSettings>();
        set => Set(value);
    }
}
