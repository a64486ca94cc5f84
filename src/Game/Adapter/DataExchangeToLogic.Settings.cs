/*
 * Passes settings and mode switches from the interface on to the player and the manager. Most
 * setters go through Apply, which makes the change and then reports success. The three automatic
 * devices instead read their value back, so the answer tells whether it took hold.
 * OnShadowsChanged and RequestAlterBubblePitchTo have no callback and assign directly.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToLogic
{
    public override void RequestAlterFeedModeTo(bool enabled, ResultCallback? callback) => SetMode(PlayerMode.Feed, enabled, callback);

    public override void RequestAlterKnockModeTo(bool enabled, ResultCallback? callback) => SetMode(PlayerMode.Knock, enabled, callback);

    public override void RequestAlterEditDecoModeTo(bool enabled, ResultCallback? callback) =>
        SetMode(PlayerMode.EditDeco, enabled, callback);

    public override void RequestAlterEditFishModeTo(bool enabled, ResultCallback? callback) =>
        SetMode(PlayerMode.EditFish, enabled, callback);

    public override void RequestAlterAutoCleanerEnabledTo(bool enabled, ResultCallback? callback)
    {
        Player.IsAutoCleanerActive = enabled;
        // Compares what the player now holds with what was asked for, so a value that was not
        // taken over is answered with false.
        callback.Answer(Player.IsAutoCleanerActive == enabled);
    }

    public override void RequestAlterAutoDoctorEnabledTo(bool enabled, ResultCallback? callback)
    {
        Player.IsAutoDoctorActive = enabled;
        callback.Answer(Player.IsAutoDoctorActive == enabled);
    }

    public override void RequestAlterAutoFeederEnabledTo(bool enabled, ResultCallback? callback)
    {
        Player.IsAutoFeederActive = enabled;
        callback.Answer(Player.IsAutoFeederActive == enabled);
    }

    /// <summary>
    /// With no current tank the assignment is skipped, and success is reported all the same.
    /// </summary>
    public override void RequestAlterDayNightModeTo(DayNightModes newMode, ResultCallback? callback) =>
        Apply(() => Player.CurrentAquarium?.IsNightMode = newMode == DayNightModes.Night, callback);

    /// <summary>
    /// Any perspective other than Top switches the top view off.
    /// </summary>
    public override void RequestTankViewPerspective(TankViewPerspectives perspective, ResultCallback? callback) =>
        Apply(() => Manager.IsTopView = perspective == TankViewPerspectives.Top, callback);

    public override void RequestAlterReflectionsTo(bool enabled, ResultCallback? callback) =>
        Apply(() => Manager.UseFishShininess = enabled, callback);

    /// <summary>
    /// ShadowTypes.Creature alone turns dynamic shadows on; any other type turns them off.
    /// </summary>
    public override void OnShadowsChanged(ShadowTypes shadows) => Manager.UseDynamicShadows = shadows == ShadowTypes.Creature;

    public override void RequestAlterEnvironmentSoundTo(bool enabled, ResultCallback? callback) =>
        Apply(() => Manager.PlayEnvironmentEffects = enabled, callback);

    public override void RequestAlterBubbleSoundTo(bool enabled, ResultCallback? callback) =>
        Apply(() => Manager.PlayBubbleEffects = enabled, callback);

    public override void RequestAlterSoundEffectsTo(bool enabled, ResultCallback? callback) =>
        Apply(() => Manager.PlaySoundEffects = enabled, callback);

    /// <summary>
    /// The value is a share of the pitch range: 0 gives MinPitch, 0.5 the middle and 1 MaxPitch.
    /// </summary>
    public override void RequestAlterBubblePitchTo(float value) =>
        Manager.BubblePitch = Scalar.Lerp(GameSounds.MinPitch, GameSounds.MaxPitch, value);

    private static void SetMode(PlayerMode mode, bool enabled, ResultCallback? callback) =>
        Apply(() => Player.SetMode(mode, enabled), callback);

    /// <summary>For requests that cannot be refused.</summary>
    private static void Apply(Action change, ResultCallback? callback)
    {
        // The change comes first, so the callback already meets the new state; if the change
        // throws, the callback is not invoked.
        change();
        callback?.InvokeSuccess();
    }
}
