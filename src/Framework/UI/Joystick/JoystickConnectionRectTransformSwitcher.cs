/*
 * Picks between two optional elements by ShouldShowSelectionEffect, whenever the base class
 * reports a connection state.
 */
using Tessmar.Host.Widgets;
using TessmarV2.Joystick;

namespace TessmarV2.UI.Joystick;

/// <summary>Shows one element while a controller is in use and another while none is.</summary>
public sealed class JoystickConnectionRectTransformSwitcher : JoystickConnectionAwareHostBehaviourBase
{
    public RectTransform? ConnectedElement { get; set; }

    public RectTransform? NotConnectedElement { get; set; }

    /// <summary>Without information neither is shown.</summary>
    public void EnableDisable(JoystickConnectionInfo? connectionInfo)
    {
        // Both patterns fail on null. Negating the first for the second element would show that
        // one without information.
        ConnectedElement?.SceneObject.SetActive(connectionInfo is { ShouldShowSelectionEffect: true });
        NotConnectedElement?.SceneObject.SetActive(connectionInfo is { ShouldShowSelectionEffect: false });
    }

    public void EnableDisableAll(bool enabled)
    {
        // Overrides the choice for both until the next EnableDisable, which a connection report
        // also triggers.
        ConnectedElement?.SceneObject.SetActive(enabled);
        NotConnectedElement?.SceneObject.SetActive(enabled);
    }

    protected override void JoystickConnectedChanged(JoystickConnectionInfo connectionInfo)
    {
        // Stored first, so that scripts woken by the switch already read the new
        // JoystickConnectionInfo.
        base.JoystickConnectedChanged(connectionInfo);
        EnableDisable(connectionInfo);
    }
}
