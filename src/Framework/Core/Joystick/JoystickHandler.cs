/*
 * Polls the list of gamepad names and keeps the outcome in ConnectionInfo. RegisterSettings
 * supplies the mode and makes the first check; until then the mode is Unsupported and Update
 * returns at once. A changed HasJoysticks goes through Publish, which informs the event listeners,
 * the data binding and the settings in that order. In a mode that supports controllers, Update
 * also turns a press of BackButton into a simulated back key.
 */
using Tessmar.Host.Input;
using TessmarV2.DataBinding;
using TessmarV2.Infrastructure;
using TessmarV2.Settings;
using TessmarV2.Singleton;
using TessmarV2.UI.Events;

namespace TessmarV2.Joystick;

/// <summary>Watches for controllers, publishes their coming and going, and turns their back button into the back key.</summary>
public sealed class JoystickHandler : Singleton<JoystickHandler>
{
    public const string BindingConnection = "JoystickConnectionInfo";
    public const string EventConnectionChanged = "TessmarV2.Joystick.Connection.Changed";
    public const float SecondsCheckJoystick = 2;

    private JoystickSettings? settings;
    private float nextJoystickCheck;

    /// <summary>The handler of the registered settings; none while the game has no controller support.</summary>
    public static JoystickHandler? Registered => SettingsHandler.InstanceOrNull?.JoystickSettings?.Get();

    public JoystickConnectionInfo ConnectionInfo { get; private set; } = new(Connected: false, JoystickMode.Unsupported);

    public GamepadButton? BackButton { get; set; }

    public bool HasJoysticks
    {
        get => ConnectionInfo.Connected;
        set
        {
            // Only a change is published, so the poll can assign the same value again and again
            // without waking the listeners.
            if (value != HasJoysticks)
            {
                Publish(new JoystickConnectionInfo(value, Mode));
            }
        }
    }

    private JoystickMode Mode => settings?.JoystickMode ?? JoystickMode.Unsupported;

    public static void AddConnectionListener(Action<JoystickConnectionInfo> listener) =>
        EventManager.Instance.AddListener(EventConnectionChanged, listener);

    public static void RemoveConnectionListener(Action<JoystickConnectionInfo> listener)
    {
        if (!ApplicationHelper.IsQuitting)
        {
            EventManager.Instance.RemoveListener(EventConnectionChanged, listener);
        }
    }

    public void RegisterSettings(JoystickSettings joystickSettings)
    {
        // Must come first, because Mode reads this field and Publish calls back into it.
        settings = joystickSettings;
        BackButton = TVSpecifics.OfBuildTarget?.BackButton;
        if (Mode == JoystickMode.SupportedExclusively)
        {
            HasJoysticks = true;
        }
        else
        {
            CheckJoysticks();
        }
    }

    /// <summary>
    /// The binding starts with the unconnected state, and Publish later replaces that value.
    /// </summary>
    protected override void Awake() => DataBindingManager.Instance.AddOrGet(BindingConnection, ConnectionInfo);

    protected override void Update()
    {
        if (!Mode.SupportsJoystick())
        {
            return;
        }

        CheckJoysticks();
        if (BackButton is { } back && Gamepads.WasPressed(back))
        {
            BackKeyHandler.Instance.SimulateBackKeyPressed();
        }
    }

    private void CheckJoysticks()
    {
        // A check at 10 s moves the next one to 12 s, so a call at 11 s leaves the state as it is.
        if (Time.Elapsed >= nextJoystickCheck)
        {
            nextJoystickCheck = Time.Elapsed + SecondsCheckJoystick;
            HasJoysticks = Gamepads.Names.Count > 0;
        }
    }

    private void Publish(JoystickConnectionInfo info)
    {
        // Stored before anyone is told, so that a listener reading HasJoysticks already sees the
        // new state.
        ConnectionInfo = info;
        EventManager.Instance.Invoke(EventConnectionChanged, info);
        DataBindingManager.Instance.Set(BindingConnection, info);
        settings?.InvokeOnJoystickConnectionChanged(info);
    }
}
