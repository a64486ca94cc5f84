/*
 * Tells which modes let controllers operate the game, and derives a mode from the build target,
 * Unsupported outside TV boxes.
 */
namespace TessmarV2.Joystick;

/// <summary>Questions about joystick modes.</summary>
public static class JoystickModeExtensions
{
    public static bool SupportsJoystick(this JoystickMode mode) =>
        mode is JoystickMode.SupportedExclusively or JoystickMode.SupportedIfConnected;

    public static JoystickMode GetFromBuildTarget() => TVSpecifics.OfBuildTarget?.GetJoystickModeFallback() ?? JoystickMode.Unsupported;
}
