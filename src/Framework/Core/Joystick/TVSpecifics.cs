using Tessmar.Host.Input;
using TessmarV2.Infrastructure;

namespace TessmarV2.Joystick;

/// <summary>How the remote of a TV box differs. All of them submit with the button that submits on any gamepad.</summary>
/// <param name="BackButton">Acts as the back key; none where the system sends that key itself.</param>
public sealed record TVSpecifics(GamepadButton? BackButton)
{
    public static TVSpecifics TVOS { get; } = new(GamepadButton.East);

    public static TVSpecifics AndroidTV { get; } = new(BackButton: null);

    public static TVSpecifics FireTV { get; } = new(BackButton: null);

    /// <summary>None unless the program is built for a TV box.</summary>
    public static TVSpecifics? OfBuildTarget =>
        BuildTarget.IsTVOS(runtimeOnly: false) ? TVOS
        : BuildTarget.IsAndroidGooglePlayTV(runtimeOnly: false) ? AndroidTV
        : BuildTarget.IsAndroidAmazonTV(runtimeOnly: false) ? FireTV
        : null;

    public JoystickMode GetJoystickModeFallback() => JoystickMode.SupportedExclusively;
}
