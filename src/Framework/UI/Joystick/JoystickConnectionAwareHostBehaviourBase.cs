/*
 * Adds a connection listener at start and on later enables, and removes it on disable. Subscribing
 * also passes the handler's current state to JoystickConnectedChanged, so one override serves both
 * the first state and later changes.
 */
using TessmarV2.Infrastructure;
using TessmarV2.Joystick;

namespace TessmarV2.UI.Joystick;

/// <summary>A script that follows the controller connection while it is enabled. Without controller support it is never told.</summary>
public class JoystickConnectionAwareHostBehaviourBase : HostBehaviourExtensionBase
{
    public JoystickConnectionInfo? JoystickConnectionInfo { get; private set; }

    protected virtual void JoystickConnectedChanged(JoystickConnectionInfo connectionInfo) => JoystickConnectionInfo = connectionInfo;

    protected override void StartInternal() => Subscribe();

    protected override void EnableInternal(bool started)
    {
        // Before the start nothing is done here, because StartInternal subscribes then; doing both
        // would add the listener twice.
        if (started)
        {
            Subscribe();
        }
    }

    protected override void DisableInternal() => JoystickHandler.RemoveConnectionListener(JoystickConnectedChanged);

    private void Subscribe()
    {
        if (JoystickHandler.Registered is { } handler)
        {
            JoystickHandler.AddConnectionListener(JoystickConnectedChanged);
            JoystickConnectedChanged(handler.ConnectionInfo);
        }
    }
}
