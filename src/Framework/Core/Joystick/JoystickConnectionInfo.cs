namespace TessmarV2.Joystick;

/// <summary>Whether a controller is connected, and what that means for the UI.</summary>
public sealed record JoystickConnectionInfo(bool Connected, JoystickMode JoystickMode)
{
    public bool ShouldShowSelectionEffect =>
        JoystickMode == JoystickMode.SupportedExclusively || (JoystickMode == JoystickMode.SupportedIfConnected && Connected);
}
