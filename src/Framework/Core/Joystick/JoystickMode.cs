namespace TessmarV2.Joystick;

/// <summary>What part game controllers play on a device.</summary>
public enum JoystickMode
{
    Unsupported,

    /// <summary>Left to the system, which for the game is the same as <see cref="Unsupported"/>.</summary>
    SystemFallback,

    /// <summary>There is no other way to operate the device, so the selection is always shown.</summary>
    SupportedExclusively,
    SupportedIfConnected,
}
