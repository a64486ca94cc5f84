/*
 * Gives typed access to the joystick settings, which JoystickHandler.Registered reads.
 */
using TessmarV2.Joystick;

namespace TessmarV2.Settings;

public sealed partial class SettingsHandler
{
    public JoystickSettings? JoystickSettings
    {
        get => Get<JoystickSettings>();
        set => Set(value);
    }
}
