/*
 * Swaps the transition, sprites and colours of one control whenever the controller connection
 * changes. The effect is looked up by name in the UI root's settings, and the control's own look
 * is kept in ownLook to be put back.
 */
using Tessmar.Host.Widgets;
using TessmarV2.Joystick;
using TessmarV2.UI.Joystick;

namespace TessmarV2.UI.Selectables;

/// <summary>Gives a control one of the UI root's selection effects while a controller is in use, and its own look otherwise.</summary>
public sealed class SelectableEffectEnabler : JoystickConnectionAwareHostBehaviourBase
{
    private UISelectionSetting? ownLook;

    public string EffectName { get; set; } = "";

    public Selectable? Selectable => field ??= GetComponentInChildren<Selectable>();

    /// <summary>
    /// The name stays empty because SetEffect discards it.
    /// </summary>
    public static UISelectionSetting GetEffect(Selectable selectable) =>
        new("", selectable.Transition, selectable.SpriteState, selectable.Colors);

    /// <summary>No setting changes nothing.</summary>
    public static void SetEffect(Selectable selectable, UISelectionSetting? setting)
    {
        // An EffectName without a setting yields null, so the control keeps the look it has.
        if (setting is not null)
        {
            (_, selectable.Transition, selectable.SpriteState, selectable.Colors) = setting;
        }
    }

    protected override void JoystickConnectedChanged(JoystickConnectionInfo connectionInfo)
    {
        base.JoystickConnectedChanged(connectionInfo);
        if (Selectable is { } selectable)
        {
            // Captured only on the first call, before an effect is applied; a later capture would
            // store the effect as the control's own look.
            ownLook ??= GetEffect(selectable);
            var effects = UIManager.Instance.JoystickSettingsEditor;
            SetEffect(selectable, connectionInfo.ShouldShowSelectionEffect ? effects.GetSelectionSetting(EffectName) : ownLook);
        }
    }
}
