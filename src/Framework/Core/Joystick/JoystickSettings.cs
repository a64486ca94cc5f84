using TessmarV2.Settings;
using TessmarV2.UI.Window;

namespace TessmarV2.Joystick;

/// <summary>Switches controller support on. Without these settings the UI keeps its look for pointers.</summary>
public sealed class JoystickSettings(JoystickMode joystickMode, Action<JoystickConnectionInfo>? onJoystickConnectionChanged = null)
    : SettingsBaseOneHandler<JoystickHandler>
{
    public JoystickMode JoystickMode { get; set; } = joystickMode == JoystickMode.SystemFallback ? JoystickMode.Unsupported : joystickMode;

    /// <summary>Replaces the usual reaction, which is to give the top window a selection as soon as one would be shown.</summary>
    public Action<JoystickConnectionInfo>? OnJoystickConnectionChanged { get; set; } = onJoystickConnectionChanged;

    public override JoystickHandler Get() => JoystickHandler.Instance;

    public void InvokeOnJoystickConnectionChanged(JoystickConnectionInfo connectionInfo)
    {
        if (OnJoystickConnectionChanged is { } callback)
        {
            callback(connectionInfo);
        }
        else if (connectionInfo.ShouldShowSelectionEffect)
        {
            WindowManager.Instance.EnsureSelectionInTopMostWindow();
        }
    }

    protected override void InitInternal(bool force) => Get().RegisterSettings(this);
}
